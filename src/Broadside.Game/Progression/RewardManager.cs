using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// Shows granted items to the player, one reward panel per item, through <c>Engine.Single&lt;RewardManager&gt;()</c>. A
/// reward pack is entries 1 to 9 of <see cref="_ItemType"/> and <see cref="_ItemAmount"/>: the caller
/// saves the items first, fills the entries and calls <see cref="CallItemPackReceive"/>; the panels then
/// follow one another, and the pack ends at the first entry with an amount below 1.
/// </summary>
public sealed partial class RewardManager : Component
{
    public const int PackLength = 10;
    public const int SpecialAbilitySlots = 11;
    public const string MainmenuScene = SceneNames.Mainmenu;
    public const string TreasureScene = SceneNames.Treasure;

    public int[] _ItemType = new int[PackLength];
    public int[] _ItemAmount = new int[PackLength];
    public int _CurrentItemNumber;

    // Authored: the panel templates and the menu's top bar (absent in battles).
    public GameObject? _RewardPanel;
    public GameObject? _ShipUnlockPanel;
    public TopPanel? _TopPanelScript;

    // The panel on show and what was found in it.
    public GameObject? _CurrentRewardPanel;
    public GameObject? _ItemModel;
    public Text? _ItemNameText;
    public Text? _ItemQuatityText;
    public Text? _CurrentShipAttackText;
    public Text? _CurrentShipHealthPointText;
    public Text? _CurrentShipSpeedText;
    public Text? _CurrentShipTypeText;
    public Image? _CurrentShipTypeTextBG;
    public GameObject?[] _SpecialAbilityPanel = new GameObject?[SpecialAbilitySlots];
    public GameObject? _RecievedItemObject;

    // Looked up once when created.
    [NotCopied] Transform? _rewardCanvas;
    [NotCopied] Camera? _mainCamera;
    [NotCopied] bool _blurBehindPanel, _canvasHidden;
    [NotCopied] Fade? _ownPanel;
    [NotCopied] Fade? _sceneCanvas;

    protected override void OnCreate()
    {
        if (SingleInstance.IsVacant(Engine.Single<RewardManager>(), Engine)) Engine.Singles().Set(this);
        _rewardCanvas = FindObject(ObjectNames.RewardCanvas)?.Transform;
        _mainCamera = FindObject(ObjectNames.MainCamera)?.GetComponent<Camera>();
        _ownPanel = GetComponent<Fade>();
        _sceneCanvas = FindObject(ObjectNames.Canvas)?.GetComponent<Fade>();
        _TopPanelScript ??= FindObject(ObjectNames.TopPanel)?.GetComponent<TopPanel>();
    }

    protected override void OnDestroy()
    {
        Engine.Singles().Release(this);
    }

    /// <summary>Adds the item to the profile, then shows it.</summary>
    public void RecieveItemAndSave(int itemNumber, int amount)
    {
        ProfileWrites.ReceiveItem(this, itemNumber, amount);
        RecieveItemNoSave(itemNumber, amount);
    }

    /// <summary>Shows the item; the caller has saved it.</summary>
    public void RecieveItemNoSave(int itemNumber, int amount)
    {
        ShowItem(itemNumber, amount);
        _TopPanelScript?.UpdatePlayerInfoUI();
    }

    /// <summary>Shows the pack from its first entry. An empty pack shows nothing and leaves the screen as it is.</summary>
    public void CallItemPackReceive(int count)
    {
        Engine.Single<PlayerData>()?.SaveAllData();
        if (count < 1 || AmountAt(1) < 1)
        {
            ResetItemArray();
            return;
        }
        HideCanvas();
        _CurrentItemNumber = 1;
        RecieveItemNoSave(_ItemType[1], _ItemAmount[1]);
    }

    /// <summary>True when the pack has an entry after the one on show (the ninth is the last).</summary>
    public bool HasNextItem => AmountAt(_CurrentItemNumber + 1) >= 1;

    public void CallNextItem()
    {
        if (!HasNextItem)
        {
            ResetItemArray();
            return;
        }
        _CurrentItemNumber++;
        RecieveItemNoSave(_ItemType[_CurrentItemNumber], _ItemAmount[_CurrentItemNumber]);
    }

    public void ResetItemArray()
    {
        _ItemType = new int[PackLength];
        _ItemAmount = new int[PackLength];
    }

    int AmountAt(int entry) => entry >= 1 && entry < PackLength && entry < _ItemAmount.Length && entry < _ItemType.Length ? _ItemAmount[entry] : 0;

    /// <summary>
    /// Hides the screen behind the panels and blurs the world. In the menu the shipyard and the store
    /// close their own panel (their 3D view stays); any other screen fades the whole canvas.
    /// </summary>
    public void HideCanvas()
    {
        _ownPanel?.FadeMeDown();
        if (_mainCamera != null)
        {
            // A second pack before the first one closed must not take the reward's own blur for the panel's.
            if (!_canvasHidden) _blurBehindPanel = _mainCamera.Blur;
            _mainCamera.Blur = true;
        }
        _canvasHidden = true;
        if (MenuPanelClosedByClip() is { } panel) MenuController!.PanelOff(panel);
        else _sceneCanvas?.FadeMeDown();
    }

    public void ShowCanvas()
    {
        _ownPanel?.FadeMeUp();
        _canvasHidden = false;
        // The menu's panels that blur the harbour behind them (quests, store, campaign) keep their blur.
        if (_mainCamera != null) _mainCamera.Blur = MenuController != null && _blurBehindPanel;
        if (MenuPanelClosedByClip() is { } panel) MenuController!.PanelOn(panel);
        else _sceneCanvas?.FadeMeUp();
    }

    UI? MenuController => Engine.Scenes.ActiveName == SceneNames.Mainmenu ? FindObject(ObjectNames.Canvas)?.GetComponent<UI>() : null;

    string? MenuPanelClosedByClip()
    {
        string? current = MenuController?._CurrentPanelName;
        return current is ObjectNames.ShipyardPanel or ObjectNames.StorePanel ? current : null;
    }
}
