using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Story;

/// <summary>
/// A guide marker over a world object. Its arrival stops the tutorial battle; a click anywhere, Enter,
/// Space, a steering key or the pad's South button resumes the battle, plays the crew's hint about that
/// kind of object and closes the marker.
/// </summary>
public sealed class WorldObjectFollower : Component
{
    public const string PanelOffParameter = AnimationNames.PanelOff;

    public int _FocusObjectNumber;
    bool _closed;
    long _shownFrame = -1;

    bool InTutorial => Engine.Scenes.ActiveName == SceneNames.MapTutorial;

    protected override void OnCreate()
    {
        if (InTutorial) Time.TimeScale = 0f;
        _shownFrame = Time.FrameCount;
        GetComponent<Button>()?.OnClick.AddListener(this, f => f.UnPauseAndDestroy());
    }

    protected override void OnUpdate()
    {
        // A key already going down as the marker came up was meant for the ship, not for the note.
        if (_closed || Time.FrameCount == _shownFrame) return;
        var input = Input;
        if (input.GetPointerButtonDown(0) || ControlBindingsSetting.Current(Engine).Pressed(input, ControlAction.PressButton) || input.GetKeyDown(Key.Space)
            || GameControls.SteeringKeyPressed(Engine))
            UnPauseAndDestroy();
    }

    public void SetFocusObjectNumber(int slot) => _FocusObjectNumber = slot;

    /// <summary>
    /// Turns the marker upside down in layout (not in drawing): the note hangs below the object and the
    /// pointer reaches up to it. The marker's own pivot, the pointer's tip, stays on the object.
    /// </summary>
    public void HangBelow()
    {
        if (GetComponent<RectTransform>() is not { } marker) return;
        marker.Pivot = MirrorY(marker.Pivot);
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.GetComponent<RectTransform>() is not { } rect) continue;
            var (min, max) = (rect.AnchorMin, rect.AnchorMax);
            rect.AnchorMin = new(min.X, 1f - max.Y);
            rect.AnchorMax = new(max.X, 1f - min.Y);
            rect.Pivot = MirrorY(rect.Pivot);
            rect.AnchoredPosition = new(rect.AnchoredPosition.X, -rect.AnchoredPosition.Y);
        }
    }

    static Vector2 MirrorY(Vector2 v) => new(v.X, 1f - v.Y);

    public void UnPauseAndDestroy()
    {
        if (_closed || !InTutorial) return;
        _closed = true;
        // Only the game the markers stopped resumes: a second marker tapped during the first one's hint
        // leaves the conversation's slow time alone.
        if (Time.TimeScale == 0f) Time.TimeScale = 1f;
        GetComponent<Animator>()?.SetBool(PanelOffParameter, true);
        PlayHint(this, _FocusObjectNumber);
        DestroyMarker();
    }

    /// <summary>Removes the marker; a closing animation calls it at its end, and a marker without one closes at once.</summary>
    public void DestroyMarker() => Destroy(GameObject);

    internal static void PlayHint(Component from, int slot)
    {
        var tutorial = from.FindObject(ObjectNames.TutorialPanel)?.GetComponent<Tutorial>();
        if (tutorial == null) return;
        switch (slot)
        {
            case 1: tutorial.TutorialHealthBarrel(); break;
            case 4: tutorial.TutorialPirateTreasure(); break;
            case 5: tutorial.TutorialBombCrate(); break;
            case 6: tutorial.TutorialPowerup(); break;
            case 7: tutorial.TutorialBossFound(); break;
        }
    }
}
