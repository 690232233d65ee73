/*
 * Runs the chest screen: it shows one chest kind at a time, lets the player page between kinds,
 * and plays the opening of a chest. OnCreate picks the first kind the player owns and ChangeChest
 * swaps the model, texts and buttons. OpenChestButtonOnClick takes one chest from the store and
 * starts ChestTimeline, which hides the screen and asks the reward manager for a reward. From that
 * press until ShowCanvas is called, _ChestOnOpening blocks paging, another opening and the way
 * back. Counts are decided by the store; the public count fields are copies.
 */
using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The chest scene's screen (on "Canvas" of "Treasure"): pages through the five chest kinds, opens one
/// with a camera zoom and sounds, and turns it into a reward drawn by the reward manager. The screen
/// comes back when the reward panel closes.
/// </summary>
public sealed partial class TreasureScene : Component
{
    const string ChestOutParameter = AnimationNames.ChestOut;
    const string ChestIsOpenParameter = AnimationNames.ChestIsOpen;
    const string CameraZoomParameter = AnimationNames.CameraZoom;
    const float ChestOutSeconds = 1f;
    public const int ChestKinds = 5;

    /// <summary>
    /// Indexed by chest kind, 1 to 5, so entry 0 is only a filler: ChestNames[3] is the silver
    /// chest.
    /// </summary>
    static readonly string[] ChestNames = ["", ItemNames.WoodenChest, ItemNames.BronzeChest, ItemNames.SilverChest, ItemNames.GoldenChest, ItemNames.BlackChest];

    // Authored
    public UI? _UIScript;
    public RewardManager? _RewardManagerScript;
    public Database? Database;
    /// <summary>
    /// Replaced by the spawned chest's own animator each time ChangeChest puts a model on show.
    /// </summary>
    public Animator? _ChestAnimator;
    public Animator? _CameraAnimator;
    public Transform? _ChestParent;
    public GameObject? _WoodenChest;
    public GameObject? _BronzeChest;
    public GameObject? _SilverChest;
    public GameObject? _GoldenChest;
    public GameObject? _BlackChest;
    public GameObject? _ShadowProjector;
    public Text? _ChestNameText;
    public Text? _ChestOwnedText;
    public Button? _ChangeTreasureBackButton;
    public Button? _ChangeTreasureNextButton;
    public Fade? _FindMoreChestPanel;
    public Fade? _AlertPanel;
    public CanvasGroup? _GuidePanel;
    public AudioClip? _ChestOpening;
    public AudioClip? _ChestUnlocking;
    public AudioClip? _ChestChanging;

    // State
    public GameObject? _CurrentChest;
    public int _CurrentChestType = 1;
    public int _CurrentChestOwned;
    /// <summary>
    /// Copies refreshed by CopyCounts. Opening a chest asks OwnedOf instead, so changing these
    /// fields does not give or take a chest.
    /// </summary>
    public int _WoodenChestOwned, _BronzeChestOwned, _SilverChestOwned, _GoldenChestOwned, _BlackChestOwned;
    public bool _ChestOnOpening;
    public bool _FindMorePanelIsOn;

    /// <summary>
    /// Found on this same object in OnCreate; when it is missing, the sounds are skipped and the
    /// rest goes on.
    /// </summary>
    [NotCopied] AudioSource? _AudioSource;
    [NotCopied] Fade? _fade;

    public int CurrentChestType => _CurrentChestType;

    protected override void OnCreate()
    {
        _AudioSource = GetComponent<AudioSource>();
        _UIScript ??= GetComponent<UI>();
        _fade = GetComponent<Fade>();
        var store = Engine.Store;
        // The wooden chest's key stands for all five: when it is missing, every kind's count is
        // written as 0.
        if (!store.HasKey(ProfileKeys.WoodenChestOwned))
            for (int kind = 1; kind <= ChestKinds; kind++) Save(ChestRewardTable.OwnedKeyOf(kind)!, 0);
        CopyCounts();

        // Starts on the lowest kind owned: counts of 0, 0, 2, 0, 1 open on kind 3. With none owned
        // it stays on kind 1, shown with a count of 0.
        int first = 1;
        for (int kind = 1; kind <= ChestKinds; kind++)
            if (OwnedOf(kind) > 0) { first = kind; break; }
        ChangeChest(first);
    }

    void CopyCounts()
    {
        _WoodenChestOwned = OwnedOf(1);
        _BronzeChestOwned = OwnedOf(2);
        _SilverChestOwned = OwnedOf(3);
        _GoldenChestOwned = OwnedOf(4);
        _BlackChestOwned = OwnedOf(5);
    }

    /// <summary>
    /// A kind without a store key counts as none owned, so callers need no range check of their
    /// own.
    /// </summary>
    int OwnedOf(int kind) => ChestRewardTable.OwnedKeyOf(kind) is { } key ? Engine.Store.GetInt(key) : 0;

    GameObject? TemplateOf(int kind) => kind switch
    {
        1 => _WoodenChest,
        2 => _BronzeChest,
        3 => _SilverChest,
        4 => _GoldenChest,
        5 => _BlackChest,
        _ => null,
    };

    /// <summary>Shows chest kind <paramref name="kind"/> (1 to 5) with its count.</summary>
    public void ChangeChest(int kind)
    {
        // The old chest gets its leaving animation and is destroyed a second later. The field is
        // cleared at once, so the new chest can take its place meanwhile, or nothing does when
        // none is owned.
        if (_CurrentChest != null)
        {
            _CurrentChest.GetComponentInChildren<Animator>()?.SetBool(ChestOutParameter, true);
            Destroy(_CurrentChest, ChestOutSeconds);
            _CurrentChest = null;
        }
        CopyCounts();

        int owned = 0;
        // A kind outside 1 to 5 leaves the current kind and the texts as they were; owned stays 0,
        // so the guide and the shadow are hidden.
        if (ChestRewardTable.IsChestKind(kind))
        {
            owned = OwnedOf(kind);
            // A kind with no chests left still shows its name and a 0, but gets no model.
            if (owned > 0 && TemplateOf(kind) is { } template) _CurrentChest = Instantiate(template, _ChestParent);
            SetText(_ChestNameText, ChestNames[kind]);
            SetText(_ChestOwnedText, owned.ToString(Engine.Culture));
            _CurrentChestType = kind;
            _CurrentChestOwned = owned;
        }

        if (_AudioSource != null && _ChestChanging != null) _AudioSource.PlayOneShot(_ChestChanging, 1f);
        if (_CurrentChest != null)
        {
            // Placed exactly on the parent, whatever offset or turn the template was saved with.
            _CurrentChest.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            _CurrentChest.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            _ChestAnimator = _CurrentChest.GetComponentInChildren<Animator>();
        }
        // The kinds do not wrap round: back is off on kind 1 and next is off on kind 5.
        if (_ChangeTreasureBackButton != null) _ChangeTreasureBackButton.Interactable = _CurrentChestType != 1;
        if (_ChangeTreasureNextButton != null) _ChangeTreasureNextButton.Interactable = _CurrentChestType != ChestKinds;
        if (_GuidePanel != null) _GuidePanel.Alpha = owned > 0 ? 1f : 0f;
        _ShadowProjector?.SetActive(owned > 0);
    }

    /// <summary>
    /// Paging is refused during an opening because ChestTimeline reads _CurrentChestType only when
    /// it draws the reward; a change before then would pay out for another kind.
    /// </summary>
    public void NextTreasureButtonOnClick()
    {
        if (_ChestOnOpening || _CurrentChestType >= ChestKinds) return;
        ChangeChest(_CurrentChestType + 1);
    }

    public void BackTreasureButtonOnClick()
    {
        if (_ChestOnOpening || _CurrentChestType <= 1) return;
        ChangeChest(_CurrentChestType - 1);
    }

    public void FindMoreChestButtonOnClick()
    {
        // Flipped first, so the new value tells which way to fade: the first press shows the panel
        // and the second hides it.
        _FindMorePanelIsOn = !_FindMorePanelIsOn;
        if (_FindMorePanelIsOn) _FindMoreChestPanel?.FadeMeUp();
        else _FindMoreChestPanel?.FadeMeDown();
    }

    /// <summary>
    /// Opens one chest of the kind on show. The count is read from the store at the press, and with
    /// none left the player gets an alert and nothing else changes.
    /// </summary>
    public void OpenChestButtonOnClick()
    {
        if (_ChestOnOpening) return;
        int owned = OwnedOf(_CurrentChestType);
        if (owned <= 0)
        {
            ShowAlert("OUT OF TREASURE", "Find more in CAMPAIGN.");
            return;
        }
        _ChestOnOpening = true;
        // The chest is spent at once: with 3 owned, 2 is saved and shown before the timeline draws
        // the reward.
        Save(ChestRewardTable.OwnedKeyOf(_CurrentChestType)!, owned - 1);
        _CurrentChestOwned = owned - 1;
        CopyCounts();
        SetText(_ChestOwnedText, _CurrentChestOwned.ToString(Engine.Culture));
        _ChestAnimator?.SetBool(ChestIsOpenParameter, true);
        StartTask(ChestTimeline());
        FindObject(ObjectNames.Canvas)?.GetComponent<QuestEvent>()?.CheckQuestType(QuestTypes.ChestOpened, 1);
    }

    /// <summary>
    /// Runs beside the frame updates: the screen fades and the camera zooms at 0 seconds, the
    /// opening sound plays at 1, the reward is drawn at 1.3 and the camera zooms back at 3. The
    /// zoom back does not wait for ShowCanvas.
    /// </summary>
    IEnumerator ChestTimeline()
    {
        HideCanvas();
        _CameraAnimator?.SetBool(CameraZoomParameter, true);
        if (_AudioSource != null && _ChestUnlocking != null) _AudioSource.PlayOneShot(_ChestUnlocking, 0.5f);
        yield return Wait.Seconds(1f);
        if (_AudioSource != null && _ChestOpening != null) _AudioSource.PlayOneShot(_ChestOpening, 1f);
        yield return Wait.Seconds(0.3f);
        // The reward manager set on the screen comes first; the one found through the engine is
        // the fallback.
        var rewards = _RewardManagerScript ?? Engine.Single<RewardManager>();
        if (rewards != null) rewards.RandomReward(_CurrentChestType);
        else ShowCanvas(); // nothing can show the reward: never leave the screen hidden
        yield return Wait.Seconds(1.7f);
        _CameraAnimator?.SetBool(CameraZoomParameter, false);
    }

    /// <summary>Brings the chest screen back after a reward and ends the opening.</summary>
    public void ShowCanvas()
    {
        // The fade and the flag belong together: showing the screen without clearing the flag
        // would leave its paging, open and back buttons without effect.
        _fade?.FadeMeUp();
        _ChestOnOpening = false;
    }

    /// <summary>
    /// Only fades the screen out; the flag is set by OpenChestButtonOnClick, so hiding alone does
    /// not count as an opening.
    /// </summary>
    public void HideCanvas() => _fade?.FadeMeDown();

    void Save(string key, int value)
    {
        ProfileWrites.SaveInt(this, key, value);
    }

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
