/*
 * Picks one pair of lists by the quality stored in the profile, switching the first list's objects
 * on and the second's off, once, on creation.
 */
using Broadside.Engine;

namespace Broadside.Game.Settings;

/// <summary>Switches the scene's quality-dependent objects (decorations, effects) for the chosen graphics quality when the scene starts.</summary>
public sealed class GraphicSettingObjectController : Component
{
    public GameObject?[] _EnablePerformanceGOJ = [];
    public GameObject?[] _DisablePerformanceGOJ = [];
    public GameObject?[] _EnableBeatifulGOJ = [];
    public GameObject?[] _DisableBeatifulGOJ = [];
    public GameObject?[] _EnableFantasticGOJ = [];
    public GameObject?[] _DisableFantasticGOJ = [];

    protected override void OnCreate()
    {
        var store = Engine.Store;
        // With no stored quality the objects keep the state they have, whereas
        // GraphicQuality.Stored would fall back to performance.
        if (!store.HasKey(ProfileKeys.GraphicSetting)) return;
        // A stored value outside 1 to 3 matches no case and switches nothing.
        switch (store.GetInt(ProfileKeys.GraphicSetting))
        {
            case GraphicQuality.Performance: Apply(_EnablePerformanceGOJ, _DisablePerformanceGOJ); break;
            case GraphicQuality.Beautiful: Apply(_EnableBeatifulGOJ, _DisableBeatifulGOJ); break;
            case GraphicQuality.Fantastic: Apply(_EnableFantasticGOJ, _DisableFantasticGOJ); break;
        }
    }

    static void Apply(GameObject?[] enable, GameObject?[] disable)
    {
        foreach (var obj in enable) obj?.SetActive(true);
        // Runs second, so an object in both lists ends inactive; null entries are skipped.
        foreach (var obj in disable) obj?.SetActive(false);
    }
}
