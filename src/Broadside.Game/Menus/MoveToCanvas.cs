using Broadside.Engine;

namespace Broadside.Game.Menus;

/// <summary>Moves its object under a named canvas ("Canvas" unless told) when created, keeping its place relative to its parent.</summary>
public sealed class MoveToCanvas : Component
{
    public string _TargetName = "";

    protected override void OnCreate() => MoveToUICanvas(GameObject);

    public void MoveToUICanvas(GameObject obj)
    {
        var target = string.IsNullOrEmpty(_TargetName) ? null : FindObject(_TargetName);
        target ??= FindObject(ObjectNames.Canvas);
        if (target != null && target != obj) obj.Transform.SetParent(target.Transform, worldPositionStays: false);
    }
}
