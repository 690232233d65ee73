using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The shipyard (on "Parent Ship"): the owned ships spawned side by side in the harbour, the ship in use
/// first and then the others by tier and number; the orbit camera looks at the ship on display. Ships
/// are chosen for battle, levelled up with parts and gold, and bought.
/// </summary>
public sealed partial class Shipyard : Component
{
    public const int ShipPositions = 30;
    public const int MaxShipLevel = 50;
    const int OwnedListLength = 50;
    const float MessageHoldSeconds = 3f;

    // Authored
    public GameObject?[] _ShipPosition = new GameObject?[ShipPositions];
    public DragMouseOrbit? _Maincamera;
    public int _ShipAmountTier1 = 9, _ShipAmountTier2 = 12, _ShipAmountTier3 = 8;
    public Text? _PlayerGold, _PlayerDiamond;
    public Text? _CurrentShipNameText, _CurrentShipTierText, _CurrentShipLevelText;
    public Text? _CurrentShipAttackText, _CurrentShipDefenseText, _CurrentShipHealthPointText, _CurrentShipPartText;
    public Text? _ShipLevelUpPriceText, _PriceGoldText, _PriceDiamondText, _SelectText, _NotEnoughText, _ShipConditionToUnlock;
    public Image? _CurrentShipPartProgressBar;
    public Fade? _LockSignPanel, _NotEnoughPanel;
    public GameObject? _LevelUpEffectSunSharp, _LevelUpEffectParticle;
    public GameObject?[] _SpecialAbilityPanel = new GameObject?[ShipData.AbilitySlots + 1];

    /// <summary>An empty ability slot's row is faded to this alpha and its sign drawn in this colour, so "None" never reads like an ability.</summary>
    public float _EmptyAbilityAlpha = 0.4f;
    public Color _EmptyAbilitySignColor = new(0.45f, 0.5f, 0.56f);
    public GameObject?[] _RareStarSign = [];
    public Button? _ShipLevelUpButton, _BuyShipButtonByGold, _BuyShipButtonByDiamond, _SelectButton, _PreviousButton, _NextButton;
    public GameObject? _ShipLevelUpPanel;

    /// <summary>Where the level-up panel is spawned (the shipyard's screen); the scene root when not set.</summary>
    public Transform? _ShipLevelUpPanelParent;

    // State
    public GameObject?[] _ShipModelOwned = [];
    public int _CurrentShipArrayIndex;
    public GameObject? _CurrentShip;
    public float _CurrentPartFillAmount;
    public int _OldParts;
    public int _AllShipOwnedAmount;

    protected override void OnCreate() => StartShipyardSystem();

    ShipData? Current => _CurrentShip?.GetComponent<ShipData>();

    IProfileStore Store => Engine.Store;

    /// <summary>Builds the list of ships on show again.</summary>
    public void StartShipyardSystem()
    {
        if (_ShipPosition.Length < ShipPositions) Array.Resize(ref _ShipPosition, ShipPositions);
        for (int i = 1; i < _ShipPosition.Length; i++) _ShipPosition[i] = FindObject(ObjectNames.ShipPosition(i));
        ClearSpawnedShips();

        _ShipModelOwned = new GameObject?[OwnedListLength];
        int next = 1;
        int inUse = Store.GetInt(ProfileKeys.ShipInUse);
        if (Store.HasKey(ProfileKeys.ShipInUse) && ShipIds.IsShip(inUse))
        {
            _ShipModelOwned[1] = TemplateOf(inUse);
            LoadShipModel(1);
            next = 2;
        }
        int[] counts = [0, _ShipAmountTier1, _ShipAmountTier2, _ShipAmountTier3];
        for (int tier = 1; tier <= ShipIds.Tiers; tier++)
            for (int n = 1; n <= counts[tier] && next < OwnedListLength && next < _ShipPosition.Length; n++)
            {
                int id = ShipIds.Of(tier, n);
                if (Store.GetInt(ProfileKeys.ShipLevel(id)) < 1 || id == inUse) continue;
                _ShipModelOwned[next] = TemplateOf(id);
                LoadShipModel(next);
                next++;
            }

        _AllShipOwnedAmount = next - 1;
        Array.Resize(ref _ShipModelOwned, _AllShipOwnedAmount + 1);
        LoadShipInUse(MenuPanel.IsCurrent(this, ObjectNames.ShipyardPanel));
    }

    GameObject? TemplateOf(int shipId)
    {
        var path = ShipIds.ResourcePath(shipId);
        return Engine.Resources.Contains(path) ? Engine.Resources.LoadTemplate(path) : null;
    }

    void ClearSpawnedShips()
    {
        foreach (var ship in _ShipModelOwned)
            if (ship != null && ship.Scene != null) Destroy(ship);
    }

    /// <summary>Spawns entry <paramref name="index"/> at its harbour position and turns the camera to it.</summary>
    public void LoadShipModel(int index)
    {
        if (index < 1 || index >= _ShipModelOwned.Length || _ShipModelOwned[index] is not { } template) return;
        var holder = index < _ShipPosition.Length ? _ShipPosition[index]?.Transform.FindDescendant(ObjectNames.ShipModel) : null;
        var ship = Instantiate(template, holder ?? _ShipPosition[index]?.Transform);
        ship.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        ship.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        _ShipModelOwned[index] = ship;
        _CurrentShipArrayIndex = index;
        if (_Maincamera != null) _Maincamera.target = ship.Transform;
    }

    /// <summary>Shows the ship in use (the first start makes it ship 101).</summary>
    public void LoadShipInUse(bool shipyardIsOn)
    {
        _LevelUpEffectSunSharp?.SetActive(shipyardIsOn);
        int inUse = Store.GetInt(ProfileKeys.ShipInUse);
        if (inUse <= ShipIds.Of(1, 0))
        {
            Save(ProfileKeys.ShipInUse, ShipIds.Of(1, 1));
            ChangeShip(1);
            return;
        }
        for (int i = 1; i < _ShipModelOwned.Length; i++)
            if (_ShipModelOwned[i]?.GetComponent<ShipData>()?._ShipNumber == inUse)
            {
                ChangeShip(i);
                return;
            }
        ChangeShip(1);
    }

    public void ChangeShip(int index)
    {
        if (index < 1 || index >= _ShipModelOwned.Length) return;
        var ship = _ShipModelOwned[index];
        if (_Maincamera != null && ship != null) _Maincamera.target = ship.Transform;
        _CurrentShip = ship;
        _CurrentShipArrayIndex = index;
        LoadShipStatus();
        if (_NextButton != null) _NextButton.Interactable = index != _AllShipOwnedAmount;
        if (_PreviousButton != null) _PreviousButton.Interactable = index != 1;
        // With a single ship on show the arrows could never do anything: they stay away until a second ship joins.
        bool browsable = _AllShipOwnedAmount > 1;
        _NextButton?.GameObject.SetActive(browsable);
        _PreviousButton?.GameObject.SetActive(browsable);
    }

    public void ChangeToNextShip()
    {
        if (_CurrentShipArrayIndex < _AllShipOwnedAmount) ChangeShip(_CurrentShipArrayIndex + 1);
    }

    public void ChangeToPreviousShip()
    {
        if (_CurrentShipArrayIndex > 1) ChangeShip(_CurrentShipArrayIndex - 1);
    }

    protected override void OnFixedUpdate()
    {
        if (_CurrentShipPartProgressBar == null) return;
        var bar = _CurrentShipPartProgressBar;
        bar.FillAmount += (_CurrentPartFillAmount - bar.FillAmount) * 0.1f;
    }

    void Save(string key, int value) => ProfileWrites.SaveInt(this, key, value);

    bool IsOwned(ShipData ship) => Store.GetInt(ProfileKeys.ShipLevel(ship._ShipNumber)) > 0;

    void ShowMessage(string message)
    {
        SetText(_NotEnoughText, message);
        _NotEnoughPanel?.FadeMeUptoDown(MessageHoldSeconds);
    }

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
