/*
 * Assembles the quest alert: one hidden card that carries its own fade, quest database, audio
 * source and QuestPanel, with a sign and two texts as children. Build wires the sign, the quest
 * name and the audio source into QuestPanel and returns it. The name starts empty, and the sign
 * shows the general quest icon until it is replaced.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>"Quest Alert Panel": a small card under the top edge that names the quest an event just moved, for a second.</summary>
public static class QuestAlertPanelBuilder
{
    /// <summary>
    /// Synthesised on the first Build and shared by later ones.
    /// </summary>
    static readonly Lazy<AudioClip> Chime = new(() => SoundSynth.Mix("Quest Update",
        SoundSynth.Tone("Quest Update Low", 880f, 0.18f, Waveform.Triangle, volume: 0.3f),
        SoundSynth.Tone("Quest Update High", 1320f, 0.28f, Waveform.Sine, volume: 0.25f)));

    /// <summary>Centred under the top edge, or pinned at <paramref name="topLeft"/> from the top-left corner when given.</summary>
    public static QuestPanel Build(Transform canvas, float fromTop = -190f, Vector2? topLeft = null, float width = 520f)
    {
        // A given topLeft overrides fromTop, which counts only for the centred card.
        var card = UIFactory.CreateImage(canvas, ObjectNames.QuestAlertPanel, new Vector2(width, 96f), Theme.PanelBackground, Theme.Rounded)
            .Pin(topLeft == null ? Top : TopLeft, topLeft ?? new Vector2(0f, fromTop));
        card.RaycastTarget = false;
        var panelObject = card.GameObject;
        var group = AddGroup(panelObject, visible: false);
        // With the card and sign also off as raycast targets, the alert never takes a press meant
        // for what lies under it.
        group.BlocksRaycasts = false;
        panelObject.AddComponent<Fade>();
        QuestTable.Fill(panelObject.AddComponent<QuestDatabase>());
        var audio = panelObject.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        audio.Clip = Chime.Value;

        var sign = UIFactory.CreateImage(card.Transform, "Quest Alert Sign", new Vector2(64f, 64f), Color.White, ProgressionIcons.Quests)
            .Pin(Left, new Vector2(20f, 0f));
        sign.RaycastTarget = false;
        // The texts start 100 from the left, past the sign, and are 120 narrower than the card,
        // which leaves 20 on the right: 400 at the default width.
        UIFactory.CreateText(card.Transform, "Quest Alert Head", "QUEST PROGRESS", Theme.SmallFont - 2f, new Vector2(width - 120f, 30f), TextAnchor.MiddleLeft)
            .Pin(TopLeft, new Vector2(100f, -12f)).Styled(Theme.Accent, bold: true);
        var name = UIFactory.CreateText(card.Transform, "Quest Alert Name", "", Theme.BodyFont, new Vector2(width - 120f, 44f), TextAnchor.MiddleLeft)
            .Pin(BottomLeft, new Vector2(100f, 10f)).Styled(Theme.TextPrimary, bold: true);

        var panel = panelObject.AddComponent<QuestPanel>();
        panel._QuestSignImage = sign;
        panel._QuestName = name;
        panel._QuestUpdateAudio = audio;
        return panel;
    }
}
