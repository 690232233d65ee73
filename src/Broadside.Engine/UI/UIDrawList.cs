using System.Runtime.InteropServices;

namespace Broadside.Engine.UI;

/// <summary>
/// Every UI graphic to draw, in draw order: world canvases far to near, then screen canvases by sort order,
/// each canvas's elements parents before children and earlier siblings before later ones. Drawing the items
/// front to back in this order gives the right overlap; the last item containing a point is the top-most.
/// Rebuilt by <see cref="UIEventSystem"/> at the end of every frame (after late updates and animation); the
/// storage is reused, so reading it allocates nothing. Read it on the game thread between frames.
/// </summary>
public sealed class UIDrawList
{
    readonly List<UIDrawItem> _items = new(256);

    public int Count => _items.Count;

    /// <summary>The items in draw order. Valid until the next layout pass.</summary>
    public ReadOnlySpan<UIDrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ref readonly UIDrawItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[index];

    /// <summary>Counts layout passes, so a consumer can tell whether the list changed since it last looked.</summary>
    public int Version { get; private set; }

    internal void Clear()
    {
        _items.Clear();
        Version++;
    }

    internal void Add(in UIDrawItem item) => _items.Add(item);

    internal ref UIDrawItem Mutable(int index) => ref CollectionsMarshal.AsSpan(_items)[index];
}
