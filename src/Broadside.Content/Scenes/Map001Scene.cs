using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Scenes;

/// <summary>The game data every scene carries.</summary>
public static class Map001Scene
{
    /// <summary>The profile and the catalogue that every scene carries.</summary>
    public static GameObject BuildGameData(Scene scene)
    {
        var data = scene.CreateObject("Game Data");
        data.AddComponent<Database>()._Stages = StageTable.CatalogueRows;
        data.AddComponent<PlayerData>();
        data.AddComponent<TargetFrameRate>();
        data.AddComponent<QualityShadowDistance>();
        data.AddComponent<ListenerVolumeSetting>();
        data.AddComponent<UISizeSetting>();
        data.AddComponent<ControlBindingsSetting>();
        data.AddComponent<ViewOptionsSetting>();
        return data;
    }
}
