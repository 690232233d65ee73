using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The two ways the steering keys can read, as a pair of option buttons (on the pause panel and in the
/// settings): by the ship, W sails ahead, S comes about and A and D turn to port and starboard; by the
/// screen, each key sails toward its side of the picture. The chosen one shows greyed in the chosen colour.
/// </summary>
public sealed class KeySteeringChoice : Component
{
    public const int ByShip = 1;
    public const int ByScreen = 2;

    public Button? _ByShipButton, _ByScreenButton;

    /// <summary>The scheme in the profile; a missing key reads as by the ship.</summary>
    public static int Read(GameEngine engine) => ProfileRange.Read(engine, ProfileKeys.KeySteering, ByShip, ByScreen);

    protected override void OnCreate()
    {
        _ByShipButton?.OnClick.AddListener(this, c => c.Choose(ByShip));
        _ByScreenButton?.OnClick.AddListener(this, c => c.Choose(ByScreen));
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    public void Choose(int scheme)
    {
        Engine.Store.SetInt(ProfileKeys.KeySteering, Math.Clamp(scheme, ByShip, ByScreen));
        Refresh();
        FindObject(ObjectNames.Player)?.GetComponent<PlayerMoving>()?.ReadKeySteering();
    }

    void Refresh()
    {
        int scheme = Read(Engine);
        if (_ByShipButton != null) _ByShipButton.Interactable = scheme != ByShip;
        if (_ByScreenButton != null) _ByScreenButton.Interactable = scheme != ByScreen;
    }
}
