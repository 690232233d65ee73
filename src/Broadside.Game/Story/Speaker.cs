namespace Broadside.Game.Story;

/// <summary>
/// The speakers of the story by name. A dialogue's character list holds them in this order, so a line's
/// speaker number is the member's value; <see cref="StoryCast"/> gives each one's name label.
/// </summary>
public enum Speaker
{
    Captain, Yuth, Dum, Dang, Samuth, Kimhan, Mari, Jormthup, Thong, Nava,
    Sharamh, Vari, Varat, Varut, Phusar, Maprao, Wasu, Sami, Khiri, Kumpir,
}
