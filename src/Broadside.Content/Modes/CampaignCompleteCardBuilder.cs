/*
 * Builds the campaign's closing card as an object tree without a parent and returns its root,
 * which carries the CampaignCompleteCard component. The component receives the captain text, the
 * stars text and the continue button by reference; everything else is fixed decoration. The root
 * stretches over whatever parent the caller gives it.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>The campaign's closing card: a shade over the menu, a gold-edged card with the title, the captain's line, the stars and CONTINUE.</summary>
public static class CampaignCompleteCardBuilder
{
    public const string ContinueButton = "Campaign Complete Continue Button";

    public static GameObject Template()
    {
        var root = new GameObject(CampaignCompleteCard.ObjectName);
        root.AddComponent<RectTransform>().Stretch();
        var card = root.AddComponent<CampaignCompleteCard>();
        // The shade takes every press, so nothing behind the card is pressed by mistake.
        UIFactory.CreateImage(root.Transform, "Campaign Complete Shade", Vector2.Zero, Theme.Shade, Theme.Square).GetComponent<RectTransform>()!.Stretch();
        // The gold border is this whole rectangle showing around the body, which is inset by 6
        // units on each side.
        var edge = UIFactory.CreateImage(root.Transform, "Campaign Complete Edge", new Vector2(980f, 520f), Theme.Gold, Theme.Rounded).Pin(Centre, Vector2.Zero);
        edge.RaycastTarget = false;
        // Texts and button are siblings of the body and are created after it, since a body drawn
        // later would cover them.
        var body = UIFactory.CreateImage(edge.Transform, "Campaign Complete Body", Vector2.Zero, Theme.PanelSolid, Theme.Rounded);
        body.GetComponent<RectTransform>()!.Stretch(6f);
        body.RaycastTarget = false;
        UIFactory.CreateText(edge.Transform, "Campaign Complete Title", "CAMPAIGN COMPLETE", Theme.BannerFont, new Vector2(900f, 100f))
            .Pin(Top, new Vector2(0f, -40f)).Styled(Theme.Gold, bold: true).RaycastTarget = false;
        // The stage count is written into the text, not read from the stage table, so a change in
        // the number of stages must be repeated here.
        UIFactory.CreateText(edge.Transform, "Campaign Complete Line", "All 16 stages won.", Theme.TitleFont - 4f, new Vector2(900f, 50f))
            .Pin(Top, new Vector2(0f, -150f)).Styled(Theme.TextPrimary).RaycastTarget = false;
        // Left empty in the template, like the stars text below; the card component holds the
        // references to both.
        card._CaptainText = UIFactory.CreateText(edge.Transform, "Campaign Complete Captain", "", Theme.BodyFont, new Vector2(900f, 44f))
            .Pin(Top, new Vector2(0f, -205f)).Styled(Theme.TextMuted);
        card._CaptainText.RaycastTarget = false;
        card._StarsText = UIFactory.CreateText(edge.Transform, "Campaign Complete Stars", "", Theme.TitleFont, new Vector2(900f, 60f))
            .Pin(Top, new Vector2(0f, -265f)).Styled(Theme.Accent, bold: true);
        card._StarsText.RaycastTarget = false;
        var button = MenuWidgets.PillButton(edge.Transform, ContinueButton, "CONTINUE", new Vector2(360f, 88f), Theme.Success);
        button.Pin(Bottom, new Vector2(0f, 44f));
        // Marks CONTINUE, the card's only button, as the default focus.
        button.GameObject.AddComponent<DefaultFocus>();
        card._ContinueButton = button;
        return root;
    }
}
