using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

/// <summary>
/// The 30-day login calendar: each new day of play opens the next day once the previous one was
/// claimed; after day 30 it starts again at day 1. A player who skips days continues where they stopped.
/// </summary>
public sealed class DailyLogin : Component
{
    public const int Days = 30;
    const string DayTextName = PartNames.DailyDayText;
    const string RewardImageName = PartNames.DailyRewardImage;
    const string RewardQuantityName = PartNames.DailyRewardQuantityText;
    const string ReceivedSignName = PartNames.DailyReceivedSign;
    /// <summary>An optional child of a day button that frames the day open today.</summary>
    public const string OpenFrameName = PartNames.DailyOpenFrame;

    // Authored
    public Sprite?[] _ItemSprite = new Sprite?[10];
    public Color _ReceivedSignActiveColor = new(0.3f, 0.85f, 0.4f);
    public Color _ReceivedSignInactiveColor = new(1f, 1f, 1f, 0.15f);

    /// <summary>A button that claims the open day; it is pressable only while a day is open.</summary>
    public Button? _ClaimButton;

    /// <summary>An optional line that tells the player what today holds: a day to claim, or come back tomorrow.</summary>
    public Text? _StatusText;

    // State
    public Button?[] _DailyButton = new Button?[Days + 1];
    public int[] _DateRewardType = new int[Days + 1];
    public int[] _DateRewardAmount = new int[Days + 1];

    /// <summary>A day can be claimed now (read by the menu's guide).</summary>
    public bool _DailyRewardAvailable;

    IProfileStore Store => Engine.Store;

    protected override void OnCreate()
    {
        if (DailyDate.IsMissing(Engine, ProfileKeys.PlayDate)) SaveString(ProfileKeys.PlayDate, DailyDate.NowText(Engine));
        else if (DailyDate.IsNewDay(Engine, ProfileKeys.PlayDate)) AdvanceCalendar(Store);

        for (int d = 1; d <= Days; d++) _DailyButton[d] = Engine.ActiveScene?.FindIncludingInactive(ObjectNames.DailyLoginButton(d))?.GetComponent<Button>();
        if (!Store.HasKey(ProfileKeys.RecievedDate))
        {
            Save(ProfileKeys.CurrentRewardDate, 1);
            Save(ProfileKeys.RecievedDate, 0);
        }
        DrawButtons();
        FillCalendar();
    }

    /// <summary>A new day opens the next calendar day, but only once the offered one was claimed.</summary>
    void AdvanceCalendar(IProfileStore store)
    {
        var (current, received) = Calendar();
        if (current > received) return;
        if (received < Days) Save(ProfileKeys.CurrentRewardDate, received + 1);
        else
        {
            Save(ProfileKeys.CurrentRewardDate, 1);
            Save(ProfileKeys.RecievedDate, 0);
        }
    }

    /// <summary>Day <paramref name="day"/>'s reward: item and amount, by the day of the week and the week factor.</summary>
    public static (int Item, int Amount) RewardOf(int day)
    {
        int w = day <= 7 ? 1 : day <= 14 ? 2 : day <= 21 ? 3 : day <= 28 ? 4 : 5;
        return (day % 7) switch
        {
            1 => (ItemCatalogue.Gold, 1500 * w),
            2 => (ItemCatalogue.Diamond, 20 * w),
            3 => (ItemCatalogue.ShipPartTier1, 50 * w),
            4 => (ItemCatalogue.ShipPartTier2, 75 * w),
            5 => (ItemCatalogue.ShipPartTier3, 100 * w),
            6 => (w + 4, 1),
            _ => (w + 5, 1),
        };
    }

    /// <summary>Whether a day can be claimed, from the profile alone (for the menu's notice signs), with the stored days held to the calendar.</summary>
    public static bool ClaimPossible(IProfileStore store) =>
        !store.HasKey(ProfileKeys.RecievedDate)
        || Math.Clamp(store.GetInt(ProfileKeys.RecievedDate), 0, Days) < Math.Clamp(store.GetInt(ProfileKeys.CurrentRewardDate), 1, Days);

    /// <summary>
    /// The offered day (1 to 30) and the days claimed (0 to 30), whatever the profile holds: a value
    /// outside the calendar (a hand edit, an imported file) is put back inside it, so no stored number
    /// can open a day twice.
    /// </summary>
    (int Current, int Received) Calendar() =>
        (ProfileRange.Read(Engine, ProfileKeys.CurrentRewardDate, 1, Days), ProfileRange.Read(Engine, ProfileKeys.RecievedDate, 0, Days));

    void FillCalendar()
    {
        for (int d = 1; d <= Days; d++)
        {
            (_DateRewardType[d], _DateRewardAmount[d]) = RewardOf(d);
            var button = _DailyButton[d];
            if (button == null) continue;
            var image = Child<Image>(button, RewardImageName);
            int item = _DateRewardType[d];
            if (image != null && item >= 0 && item < _ItemSprite.Length) image.Sprite = _ItemSprite[item];
            SetText(Child<Text>(button, RewardQuantityName), "x" + _DateRewardAmount[d]);
        }
    }

    void DrawButtons()
    {
        var (current, received) = Calendar();
        _DailyRewardAvailable = false;
        for (int d = 1; d <= Days; d++)
        {
            var button = _DailyButton[d];
            bool open = received < d && d == current;
            if (open) _DailyRewardAvailable = true;
            if (button == null) continue;
            SetText(Child<Text>(button, DayTextName), "DAY " + d);
            button.Interactable = open;
            var sign = Child<Image>(button, ReceivedSignName);
            if (sign != null) sign.Color = !open && d <= received ? _ReceivedSignActiveColor : _ReceivedSignInactiveColor;
            button.Transform.FindDescendant(OpenFrameName)?.GameObject.SetActive(open);
        }
        if (_ClaimButton != null) _ClaimButton.Interactable = _DailyRewardAvailable;
        SetText(_StatusText, StatusLine(current, received));
        FindObject(ObjectNames.Canvas)?.GetComponent<NoticeSignManager>()?.UpdateNoticeSignDailyLogin(_DailyRewardAvailable);
    }

    /// <summary>The day buttons: claims day <paramref name="day"/> when it is the open one.</summary>
    public void OnRecieveReward(int day)
    {
        var (current, received) = Calendar();
        // Only the open day pays, once; a second press or a stale button does nothing.
        if (day < 1 || day > Days || day != current || received >= day) return;

        SaveString(ProfileKeys.PlayDate, DailyDate.NowText(Engine));
        Save(ProfileKeys.RecievedDate, received < Days ? received + 1 : 0);
        var (item, amount) = RewardOf(day);
        ProfileWrites.ReceiveItem(this, item, amount);
        if (Engine.Single<RewardManager>() is { } rewards)
        {
            rewards._ItemType[1] = item;
            rewards._ItemAmount[1] = amount;
            rewards.CallItemPackReceive(1);
        }
        DrawButtons();
    }

    /// <summary>What the calendar says about today: the day to claim, or when the next one opens.</summary>
    public static string StatusLine(int current, int received)
    {
        if (received < current && current >= 1 && current <= Days) return "DAY " + current + " IS OPEN: CLAIM YOUR REWARD!";
        int next = received >= Days ? 1 : received + 1;
        return "Claimed for today. Come back tomorrow for day " + next + ".";
    }

    /// <summary>The claim button: claims whichever day is open.</summary>
    public void ClaimOpenDay() => OnRecieveReward(Calendar().Current);

    /// <summary>The calendar day that is open or next to open (for the panel's caption).</summary>
    public int CurrentDay => Store.GetInt(ProfileKeys.CurrentRewardDate);

    void Save(string key, int value) => ProfileWrites.SaveInt(this, key, value);
    void SaveString(string key, string value) => ProfileWrites.SaveString(this, key, value);

    static T? Child<T>(Component owner, string name) where T : class => owner.Transform.FindDescendant(name)?.GameObject.GetComponent<T>();

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}
