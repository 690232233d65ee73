/*
 * Builds headless scenes for UI tests and gives the tests ways to look inside them. Host registers
 * the caller's build action as a scene, loads it and steps once, so the test receives a host that
 * has already run a frame. The extension methods then look up systems, rectangles and screen
 * points on that host by type or object name. WorldPointerProbe and PointerRecorder are the two
 * sides to compare: one counts releases left to the world, the other counts events delivered to a
 * UI object.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

/// <summary>A headless host with the UI system and one scene built by the test.</summary>
internal static class UIFixture
{
    public static HeadlessHost Host(Action<Scene> build, int width = 1920, int height = 1080)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            Setup = engine =>
            {
                // The screen size is set during setup, ahead of LoadScene, so the build action and
                // the first step already see the requested size.
                engine.Screen.Width = width;
                engine.Screen.Height = height;
                engine.AddSystem(new UIEventSystem(engine));
                engine.AddSystem(new WorldPointerProbe(engine));
                engine.Scenes.Register("Fixture", build);
            },
        });
        host.LoadScene("Fixture");
        host.Step();
        return host;
    }

    public static UIEventSystem UI(this HeadlessHost host) => host.Engine.GetSystem<UIEventSystem>()!;
    /// <summary>
    /// Needs a host that carries the probe: Host adds one, while BattleFixture adds a UIEventSystem
    /// but no probe.
    /// </summary>
    public static WorldPointerProbe World(this HeadlessHost host) => host.Engine.GetSystem<WorldPointerProbe>()!;

    public static RectTransform Rect(this HeadlessHost host, string name) => host.Find(name)!.GetComponent<RectTransform>()!;

    public static Vector2 CentreOf(this HeadlessHost host, string name)
    {
        // Failing here names the object that could not be located, instead of letting a test click
        // at a meaningless point.
        Assert.True(host.TryLocate(host.Find(name)!, out var point), $"{name} is not on screen");
        return point;
    }
}

/// <summary>Stands in for world pointer handling: counts releases that the interface did not take.</summary>
internal sealed class WorldPointerProbe(GameEngine engine) : IEngineSystem
{
    public int Releases;

    public void LateUpdate()
    {
        var ui = engine.GetSystem<IPointerBlocker>()!;
        // A release counts when both checks are clear: the UI has not captured the pointer, and
        // the pointer's current position is not over UI.
        if (engine.Input.GetPointerButtonUp(0) && !ui.PointerCapturedByUI && !ui.IsPointerOverUI(engine.Input.PointerPosition)) Releases++;
    }
}

/// <summary>Counts the pointer events that reach its object.</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int Downs, Ups, Clicks, BeginDrags, Drags, EndDrags;
    public Vector2 DragDistance;

    public void OnPointerDown(PointerEventData eventData) => Downs++;
    public void OnPointerUp(PointerEventData eventData) => Ups++;
    public void OnPointerClick(PointerEventData eventData) => Clicks++;
    public void OnBeginDrag(PointerEventData eventData) => BeginDrags++;
    public void OnEndDrag(PointerEventData eventData) => EndDrags++;

    public void OnDrag(PointerEventData eventData)
    {
        Drags++;
        // Deltas are summed, so two drags of (3, 0) and (4, 1) leave (7, 1), whatever number of
        // events the movement was split into.
        DragDistance += eventData.Delta;
    }
}
