using System.Globalization;

namespace Broadside.Game.Battle;

/// <summary>
/// One replay found in the replays folder, as the SAVE FILE page lists it: the battle, when it was kept and how
/// long it runs, or why it cannot be played (<see cref="Problem"/> not empty).
/// </summary>
public sealed record ShelvedReplay(string Path, DateTime Written, string Scene, int Mode, int Stage, double Seconds, int Score, bool Won, string Problem)
{
    public bool Playable => Problem.Length == 0;

    /// <summary>Refused only because another build of the game recorded it (it may well be whole).</summary>
    public bool FromAnotherVersion => Problem.StartsWith("it was recorded by Broadside", StringComparison.Ordinal);

    public string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>"MAP001  STAGE 1  1:26  2027-01-03 21:49  6750 WON" (or WANTED, SURVIVAL, TUTORIAL in place of the stage), or the file's name and what is wrong with it.</summary>
    public string Label
    {
        get
        {
            string date = Written.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            if (!Playable) return $"{FileName}  {date}  {(FromAnotherVersion ? "MADE BY ANOTHER VERSION" : "DAMAGED")}";
            // The map names the place; the campaign's stage is the usual case, so only the other modes are named.
            string battle = Mode switch
            {
                0 => "TUTORIAL",
                2 => "SURVIVAL",
                3 => "WANTED",
                _ => "STAGE " + Stage.ToString(CultureInfo.InvariantCulture),
            };
            int whole = (int)Seconds;
            string length = $"{whole / 60}:{whole % 60:00}";
            string outcome = Score.ToString(CultureInfo.InvariantCulture) + (Won ? " WON" : "");
            return $"{Scene.ToUpperInvariant()}  {battle}  {length}  {date}  {outcome}";
        }
    }
}
