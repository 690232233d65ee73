using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

/// <summary>
/// The map's input: follows the fingers pressed on its drag surface ("dragPanel"), turns a one-finger drag
/// into a pan of the map camera (the sea follows the finger) and a pinch, or the mouse wheel, into a zoom.
/// A press that began on another control never moves the map.
/// </summary>
public sealed class UIEventController : Component
{
    const float DragSpeed = 0.1f;

    public static UIEventController? inst;

    public GameObject? dragPanel;
    public bool tapStart;
    [NotCopied] public Dictionary<int, FingerData> fingerPool = new();

    [NotCopied] EventListener? _listener;

    protected override void OnCreate()
    {
        inst = this;
        dragPanel = Transform.Find(ObjectNames.DragPanel)?.GameObject;
        if (dragPanel == null) return;
        _listener = EventListener.Get(dragPanel);
        _listener.onDrag += onDrag;
        _listener.onDown += onDown;
        _listener.onUp += onUp;
        _listener.onPinch += onPinch;
    }

    protected override void OnDestroy()
    {
        if (_listener != null)
        {
            _listener.onDrag -= onDrag;
            _listener.onDown -= onDown;
            _listener.onUp -= onUp;
            _listener.onPinch -= onPinch;
        }
        if (inst == this) inst = null;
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

        var map = CameraController.inst;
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
        CameraController.inst?.pinchMove(amount);
        foreach (var finger in fingerPool.Values)
            if (finger.id == 0) finger.prePosition = Input.PointerPosition;
    }
}
