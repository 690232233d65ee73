using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile;

/// <summary>A one-object scene carrying the player profile, over a store the test may fill first.</summary>
static class ProfileScene
{
    public static HeadlessHost Start(IProfileStore store, string sceneName = "Fixture", Action<Scene>? extra = null) =>
        Fixture.Scene(scene =>
        {
            extra?.Invoke(scene);
            scene.CreateObject("Player Data").AddComponent<PlayerData>();
        }, sceneName, new HeadlessOptions { Store = store });

    public static PlayerData Profile(this HeadlessHost host) =>
        host.Scene!.FindIncludingInactive("Player Data")!.GetComponent<PlayerData>()!;

    /// <summary>A profile that is not new: the name exists, so no first-start defaults are written.</summary>
    public static MemoryProfileStore ExistingProfile(int level = 1, int experience = 0)
    {
        var store = new MemoryProfileStore();
        store.SetString(ProfileKeys.PlayerName, "Anne");
        store.SetInt(ProfileKeys.PlayerLevel, level);
        store.SetInt(ProfileKeys.PlayerExperience, experience);
        store.SetInt(ProfileKeys.ShipLevel(101), 1);
        return store;
    }
}
