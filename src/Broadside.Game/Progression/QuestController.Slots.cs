/*
 * Draws one quest row from the slot arrays and counts the quests waiting to be received.
 * UpdateAllQuestUI loads the arrays, zeroes _QuestCompletedAmount and then calls DrawSlot for each
 * slot, which adds the waiting ones. ReadyToReceive reaches its count from the store, without
 * those arrays, so a change to what counts as finished or received belongs in both.
 */
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Progression;

public sealed partial class QuestController
{
    const string ReceivedLabel = "RECEIVED";
    const string ReceiveLabel = "RECEIVE";
    const string CompletedLabel = "COMPLETED";
    /// <summary>A received quest's row fades back: done, where an unfinished one still waits at full strength.</summary>
    const float ReceivedRowAlpha = 0.5f;

    void DrawSlot(int n)
    {
        int type = _CurrentQuestType[n];
        int progress = _CurrentQuestProgressAmount[n];
        int target = _CurrentQuestTargetAmount[n];
        SetText(At(_QuestNameText, n), Db.NameOf(type));
        SetText(At(_QuestDescriptionText, n), Db.DescriptionOf(type) + " " + progress + "/" + target);
        SetText(At(_QuestRewardText, n), QuestReward.TextOf(Db.RewardTypeOf(type), _PlayerLevel));
        if (At(_QuestSign, n) is { } sign) sign.Sprite = Db.SignOf(type);
        // The cast keeps the fraction: 3 of 4 fills 0.75, where integer division would give 0.
        if (At(_QuestProgressBar, n) is { } bar) bar.FillAmount = (float)progress / target;

        var button = At(_QuestRewardButton, n);
        var label = button?.Transform.FindDescendant(ReceiveLabelName)?.GameObject.GetComponent<Text>();
        var completed = At(_QuestCompletedText, n);
        if (completed != null) completed.Color = completed.Color with { A = 1f };
        if (At(_QuestPanel, n) is { } row)
        {
            var group = row.GetComponent<CanvasGroup>() ?? row.AddComponent<CanvasGroup>();
            // Alpha is set both ways, because a row faded yesterday must return to full strength
            // when a new quest is drawn.
            group.Alpha = _CurrentQuestCompleted[n] == 1 ? ReceivedRowAlpha : 1f;
        }

        // The received flag is tested before progress, so a paid quest cannot offer its button
        // again.
        if (_CurrentQuestCompleted[n] == 1)
        {
            if (button != null) button.Interactable = false;
            SetText(label, ReceivedLabel);
            SetText(completed, CompletedLabel);
            // Received quests go to the end of the list.
            if (At(_QuestPanel, n) is { } panel) panel.Transform.SetAsLastSibling();
        }
        else if (progress < target)
        {
            if (button != null) button.Interactable = false;
            SetText(label, ReceiveLabel);
            SetText(completed, progress + "/" + target);
        }
        else
        {
            if (button != null) button.Interactable = true;
            SetText(label, ReceiveLabel);
            SetText(completed, CompletedLabel);
            // This only adds, so drawing a slot twice without zeroing the count first would count
            // its quest twice.
            _QuestCompletedAmount++;
        }
    }

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }

    /// <summary>Quests finished and not yet received, read from the profile alone (for the menu's notice signs).</summary>
    public static int ReadyToReceive(IProfileStore store, QuestDatabase database)
    {
        int ready = 0;
        // The walk stops at the first slot without a type key: with keys for 0, 1 and 3, slot 3 is
        // not counted.
        for (int n = 0; store.HasKey(ProfileKeys.CurrentQuestType(n)); n++)
        {
            if (store.GetInt(ProfileKeys.CurrentQuestCompleted(n)) == 1) continue;
            // Slot 0 takes its progress from the other slots' received flags, as UpdateAllQuestUI
            // does, not from its stored number.
            int progress = n == 0 ? ReceivedToday(store) : store.GetInt(ProfileKeys.CurrentQuestProgress(n));
            if (progress >= database.TargetOf(store.GetInt(ProfileKeys.CurrentQuestType(n)))) ready++;
        }
        return ready;
    }

    static int ReceivedToday(IProfileStore store)
    {
        int received = 0;
        // Starts at 1 so that the clear-all quest does not count itself.
        for (int n = 1; store.HasKey(ProfileKeys.CurrentQuestType(n)); n++)
            if (store.GetInt(ProfileKeys.CurrentQuestCompleted(n)) == 1) received++;
        return received;
    }
}
