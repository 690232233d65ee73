using System.Globalization;
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// Keeps water under the map camera: the sea is a grid of cells of <see cref="Config.size"/> units, and the
/// square of cells around the look point holds a tile each. Tiles leaving the square go back to a pool
/// and are reused before a new one is made.
/// </summary>
public sealed class SeaLoadManager : Component
{
    // The one in service is kept by the engine: Engine.Single<SeaLoadManager>().

    public Vector3 originPos;
    public int ext = 1;
    [NotCopied] public Dictionary<string, bool> loadFlag = new();
    [NotCopied] public Dictionary<string, GameObject> dibiaoContainer = new();
    [NotCopied] public List<GameObject> Pool = new();
    public GameObject? seaObj;

    [NotCopied] readonly List<string> _toClear = new();
    [NotCopied] readonly Dictionary<(int, int), string> _keys = new();

    protected override void OnCreate() => Engine.Singles().Set(this);

    protected override void OnStart()
    {
        if (seaObj == null) Engine.Log.Error("SeaObj is not set yet. You should set SeaObj first");
    }

    protected override void OnDestroy()
    {
        Engine.Singles().Release(this);
    }

    public static (int X, int Z) getGridByPos(Vector3 position, Vector3 origin) =>
        ((int)MathF.Floor((position.X - origin.X) / Config.size), (int)MathF.Floor((position.Z - origin.Z) / Config.size));

    public static Vector3 getPosBySeaGrid(Vector3 origin, int x, int z) =>
        origin + new Vector3(Config.size * x + Config.size / 2f, 0f, Config.size * z + Config.size / 2f);

    public void UpdateSeaByPos(Vector3 position)
    {
        var (x, z) = getGridByPos(position, originPos);
        UpdateSea(x, z);
    }

    public void UpdateSea(int x, int z)
    {
        for (int gx = x - ext; gx <= x + ext; gx++)
            for (int gz = z - ext; gz <= z + ext; gz++)
            {
                if (hasLoadedDiBiao(gx, gz)) continue;
                var key = KeyOf(gx, gz);
                loadFlag[key] = true;
                var tile = loadDiBiao();
                if (tile == null) continue;
                tile.Name = gx + "-" + gz;
                dibiaoContainer[key] = tile;
                tile.Transform.Position = getPosBySeaGrid(originPos, gx, gz);
            }
        checkClearDiBiao();
    }

    public bool hasLoadedDiBiao(int x, int z) => loadFlag.ContainsKey(KeyOf(x, z));

    /// <summary>A tile from the pool, or a new copy of the template when the pool is empty.</summary>
    public GameObject? loadDiBiao()
    {
        if (Pool.Count > 0)
        {
            var reused = Pool[^1];
            Pool.RemoveAt(Pool.Count - 1);
            reused.SetActive(true);
            return reused;
        }
        return seaObj == null ? null : Instantiate(seaObj, Transform);
    }

    public void checkClearDiBiao()
    {
        var map = Engine.Single<CameraController>();
        if (map == null) return;
        var (cx, cz) = getGridByPos(map.originLookPos, originPos);
        _toClear.Clear();
        foreach (var key in loadFlag.Keys)
        {
            var (a, b) = CellOf(key);
            if (Math.Abs(a - cx) > ext || Math.Abs(b - cz) > ext) _toClear.Add(key);
        }
        foreach (var key in _toClear)
        {
            if (dibiaoContainer.TryGetValue(key, out var tile))
            {
                tile.SetActive(false);
                Pool.Add(tile);
            }
            dibiaoContainer.Remove(key);
            loadFlag.Remove(key);
        }
    }

    // The key text is built once per cell, so a camera that moves every frame allocates nothing.
    string KeyOf(int x, int z)
    {
        if (!_keys.TryGetValue((x, z), out var key)) _keys[(x, z)] = key = string.Create(CultureInfo.InvariantCulture, $"{x}|{z}");
        return key;
    }

    static (int, int) CellOf(string key)
    {
        int bar = key.IndexOf('|');
        return (int.Parse(key.AsSpan(0, bar), CultureInfo.InvariantCulture), int.Parse(key.AsSpan(bar + 1), CultureInfo.InvariantCulture));
    }
}
