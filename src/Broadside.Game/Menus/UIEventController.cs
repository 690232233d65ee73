using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// The map's input: follows the fingers pressed on its drag surface ("dragPanel"), turns a one-finger drag
/// into a pan of the map camera (the sea follows the finger) and a pinch, or the mouse wheel, into a zoom.
/// A press that began on another control never moves the map. The keys pan it too (W A S D, or the pad's
/// left stick) and zoom it (+ and −, Page Up and Page Down, or the pad's triggers), while no pop-up shows.
/// </summary>
public sealed class UIEventController : Component
{
    const float DragSpeed = 0.1f;
    /// <summary>World units a second the keys pan the map by.</summary>
    const float KeyPanRate = 160f;
    /// <summary>Zoom a second the keys give, in the wheel's units (a notch is <see cref="EventListener.PinchPerWheelNotch"/>).</summary>
    const float KeyZoomRate = 40f;

    // The one in service is kept by the engine: Engine.Single<UIEventController>().

    public GameObject? dragPanel;
    public bool tapStart;
    [NotCopied] public Dictionary<int, FingerData> fingerPool = new();

    [NotCopied] EventListener? _listener;
    [NotCopied] UI? _menu;

    protected override void OnCreate()
    {
        Engine.Singles().Set(this);
        dragPanel = Transform.Find(ObjectNames.DragPanel)?.GameObject;
        if (dragPanel == null) return;
        _listener = EventListener.Get(dragPanel);
        _listener.onDragged += onDrag;
        _listener.onDown += onDown;
        _listener.onUp += onUp;
        _listener.onPinch += onPinch;
    }

    // The menu's controller is created with the scene: looked up once, not every frame.
    protected override void OnStart() => _menu = FindObject(ObjectNames.Canvas)?.GetComponent<UI>();

    protected override void OnDestroy()
    {
        if (_listener != null)
        {
            _listener.onDragged -= onDrag;
            _listener.onDown -= onDown;
            _listener.onUp -= onUp;
            _listener.onPinch -= onPinch;
        }
        Engine.Singles().Release(this);
    }

    protected override void OnUpdate()
    {
        if (dragPanel == null || !dragPanel.ActiveInHierarchy || UIFocusSystem.Of(Engine)?.ActiveModal != null) return;
        if (_menu != null && _menu._CurrentPanelName != MenuNames.CampaignPanel) return;
        var input = Input;
        var pan = input.LeftStick;
        // The steering keys as bound (the arrows stay with the focus here).
        var keys = ControlBindingsSetting.Current(Engine);
        if (input.GetKey(keys.KeyOf(ControlAction.SteerRight))) pan.X += 1f;
        if (input.GetKey(keys.KeyOf(ControlAction.SteerLeft))) pan.X -= 1f;
        if (input.GetKey(keys.KeyOf(ControlAction.SteerAhead))) pan.Y += 1f;
        if (input.GetKey(keys.KeyOf(ControlAction.SteerBack))) pan.Y -= 1f;
        float zoom = 0f;
        if (input.GetKey(Key.Equals) || input.GetKey(Key.PageUp) || input.GetPadButton(PadButton.RightTrigger)) zoom -= 1f;
        if (input.GetKey(Key.Minus) || input.GetKey(Key.PageDown) || input.GetPadButton(PadButton.LeftTrigger)) zoom += 1f;
        if (pan == Vector2.Zero && zoom == 0f) return;
        var map = Engine.Single<CameraController>();
        var camera = map?.MapCamera ?? Camera.Main(Engine);
        if (map == null || camera == null) return;
        float dt = Time.UnscaledDeltaTime;
        if (pan != Vector2.Zero)
        {
            if (pan.Length() > 1f) pan = Vector2.Normalize(pan);
            // Along the screen: right, and up the screen as the view's forward on the sea.
            var right = Flat(camera.Transform.Right);
            var up = Flat(camera.Transform.Forward);
            var look = (right * pan.X + up * pan.Y) * KeyPanRate * dt;
            // A drag moves the sea with the finger, so the camera goes the other way: a pan is a drag reversed.
            map.dragMove(-look, DragSpeed);
        }
        if (zoom != 0f) map.pinchMove(zoom * KeyZoomRate * dt);
    }

    static Vector2 Flat(Vector3 v)
    {
        var flat = new Vector2(v.X, v.Z);
        return flat == Vector2.Zero ? flat : Vector2.Normalize(flat);
    }

    /// <summary>How many fingers that began on the map are down.</summary>
    public int checkFingerDown()
    {
        int count = 0;
        foreach (var finger in fingerPool.Values)
            if (finger.flag) count++;
        return count;
    }

    public bool checkCanFinger() => true;

    public void onTap() { }

    void onDown(PointerEventData eventData)
    {
        var finger = new FingerData { prePosition = eventData.Position, flag = true, id = eventData.PointerId };
        fingerPool[eventData.PointerId] = finger;
        if (Util.checkIsOverUI(Engine, dragPanel, eventData.PointerId)) finger.flag = false;
        else if (Input.TouchCount <= 1) tapStart = true;
    }

    void onUp(PointerEventData eventData)
    {
        tapStart = false;
        fingerPool.Remove(eventData.PointerId);
    }

    void onDrag(PointerEventData eventData)
    {
        if (!fingerPool.TryGetValue(eventData.PointerId, out var finger)) return;
        tapStart = false;
        var previous = finger.prePosition;
        finger.prePosition = eventData.Position;
        if (Input.TouchCount > 2 || checkFingerDown() != 1 || eventData.Delta == Vector2.Zero) return;

        var map = Engine.Single<CameraController>();
        var camera = map?.MapCamera ?? Camera.Main(Engine);
        if (map == null || camera == null) return;
        int mask = 1 << GameLayers.CameraDragLayer;
        if (!Physics.Raycast(Engine, camera.ScreenPointToRay(eventData.Position), out var now, Config.maxNum, mask)) return;
        if (!Physics.Raycast(Engine, camera.ScreenPointToRay(previous), out var before, Config.maxNum, mask)) return;
        var moved = now.Point - before.Point;
        map.dragMove(new Vector2(moved.X, moved.Z), DragSpeed);
    }

    void onPinch(float amount)
    {
        tapStart = false;
        Engine.Single<CameraController>()?.pinchMove(amount);
        foreach (var finger in fingerPool.Values)
            if (finger.id == 0) finger.prePosition = Input.PointerPosition;
    }
}
