/*
 * Lays out the survival mission list and wires it to a new MissionSystem on the holder. Build
 * first gives that component its mission data, exclusions and audio source, then makes one card
 * per slot and stores the card's widgets in a MissionPanel entry at the slot's own number. Control
 * comes back through the receive buttons, which call ReceiveReward with that same number. Slots
 * count from 1 here, in the object names and in the panel array, so the three have to change
 * together.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// The survival missions as a list of five cards, for the survival panel: each card has the mission's
/// sign on its coloured plate, name, description, progress bar and text, reward and receive button.
/// The <see cref="MissionSystem"/> goes on <c>holder</c>; the panel calls its <see cref="MissionSystem.LoadMissionSystem"/> when it opens.
/// </summary>
public static class SurvivalMissionListBuilder
{
    public const string ListName = "Survival Mission List";
    public const string ReceiveButtonPrefix = "Mission Receive Button ";
    /// <summary>
    /// Distance from the top of one card to the top of the next. The card itself is 112 - 12 = 100
    /// high, which leaves a gap of 12 below it.
    /// </summary>
    const float RowHeight = 112f;
    // A mission still under way: the green plate dimmed well down, so only a finished one stands out.
    static readonly Color InactiveButton = new(0.55f, 0.55f, 0.55f, 0.3f);

    public static string ReceiveButton(int slot) => ReceiveButtonPrefix + slot;

    /// <summary>
    /// The default width is close to the least that fits: the progress text ends 414 + 140 = 554
    /// from the left edge and the reward sign begins 300 + 44 = 344 from the right, 898 together.
    /// In a much narrower list the two sides overlap.
    /// </summary>
    public static MissionSystem Build(GameObject holder, Transform parent, Vector2 anchor, Vector2 position, float width = 900f)
    {
        var missions = holder.AddComponent<MissionSystem>();
        missions._MissionData = MissionTable.Build();
        missions._MissionTypeExcluded = MissionTable.Excluded;
        var audio = holder.GetComponent<AudioSource>() ?? holder.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        missions._AudioSource = audio;

        var list = UIFactory.CreateRect(parent, ListName, new Vector2(width, MissionSystem.MissionSlots * RowHeight)).Pin(anchor, position);
        // One entry more than there are slots, so that the slot number is the index; entry 0 stays
        // null and a loop over the array must start at 1.
        missions._MissionPanel = new MissionPanel[MissionSystem.MissionSlots + 1];
        for (int m = 1; m <= MissionSystem.MissionSlots; m++)
        {
            var card = UIFactory.CreateImage(list.Transform, "Survival Mission " + m, new Vector2(width, RowHeight - 12f), Theme.PanelBackground, Theme.Rounded)
                .Pin(Top, new Vector2(0f, -(m - 1) * RowHeight));
            card.RaycastTarget = false;
            var c = card.Transform;
            var plate = UIFactory.CreateImage(c, "Mission Sign Plate " + m, new Vector2(76f, 76f), Color.White, Theme.Circle).Pin(Left, new Vector2(14f, 0f));
            plate.RaycastTarget = false;
            var sign = UIFactory.CreateImage(plate.Transform, "Mission Sign " + m, new Vector2(46f, 46f), Color.White, ProgressionIcons.Sink);
            sign.RaycastTarget = false;
            var name = ProgressionUi.Label(c, "Mission Name Text " + m, "", Theme.BodyFont - 2f, new Vector2(420f, 36f), TopLeft, new Vector2(104f, -8f), Theme.TextPrimary,
                alignment: TextAnchor.MiddleLeft);
            var description = ProgressionUi.Label(c, "Mission Description Text " + m, "", Theme.SmallFont - 2f, new Vector2(440f, 30f), TopLeft, new Vector2(104f, -44f), Theme.TextMuted,
                bold: false, alignment: TextAnchor.MiddleLeft);
            var bar = Bar(c, "Mission Progress Track " + m, "Mission Progress Bar " + m, new Vector2(300f, 16f), Theme.Crew);
            // Bar returns the fill, so the track that holds it is reached through the parent.
            // Pinning the fill instead would shift it inside its track.
            bar.Transform.Parent!.GameObject.GetComponent<Image>()!.Pin(BottomLeft, new Vector2(104f, 10f));
            bar.FillAmount = 0f;
            var progress = ProgressionUi.Label(c, "Mission Progress Text " + m, "", Theme.SmallFont - 4f, new Vector2(140f, 28f), BottomLeft, new Vector2(414f, 4f), Theme.TextPrimary,
                alignment: TextAnchor.MiddleLeft);
            var reward = UIFactory.CreateImage(c, "Mission Reward Sign " + m, new Vector2(44f, 44f), Color.White, ProgressionIcons.Gold).Pin(Right, new Vector2(-300f, 0f));
            reward.RaycastTarget = false;
            var amount = ProgressionUi.Label(c, "Mission Reward Text " + m, "", Theme.BodyFont - 4f, new Vector2(110f, 40f), Right, new Vector2(-186f, 0f), Theme.Gold,
                alignment: TextAnchor.MiddleLeft);
            var receive = UIFactory.CreateButton(c, ReceiveButton(m), "", new Vector2(160f, 64f), Theme.Success, Theme.Pill);
            receive.Pin(Right, new Vector2(-16f, 0f));
            receive.DisabledColor = InactiveButton;
            var label = ProgressionUi.Label(receive.Transform, "Mission Receive Text " + m, "RECEIVE", Theme.SmallFont, new Vector2(150f, 50f), Centre, Vector2.Zero, Theme.TextPrimary);
            // A for loop has one variable shared by its passes, so the lambda needs its own copy.
            // Capturing m would make the buttons pass the value it has after the loop, 6 with five
            // slots.
            int slot = m;
            receive.OnClick.AddListener(missions, s => s.ReceiveReward(slot));

            missions._MissionPanel[m] = new MissionPanel
            {
                _MissionPanel = card.GameObject, _MissionSign = sign, _MissionBackgroundSign = plate, _MissionProgressBar = bar, _RewardSign = reward,
                _MissionNameText = name, _MissionDescriptionText = description, _MissionProgressText = progress, _RewardAmountText = amount,
                _ReceiveText = label, _ReceiveButton = receive,
            };
        }
        return missions;
    }
}
