using Broadside.Engine;

namespace Broadside.Game.Progression;

/// <summary>
/// Writes of the progression screens through the player profile (so the tutorial's write guard holds),
/// or straight to the store when the scene carries no profile of its own.
/// </summary>
public static class ProfileWrites
{
    public static PlayerData? ProfileOf(Component owner)
    {
        var profile = owner.Engine.Single<PlayerData>();
        return profile != null && !SingleInstance.IsVacant(profile, owner.Engine) ? profile : null;
    }

    public static void SaveInt(Component owner, string key, int value)
    {
        if (ProfileOf(owner) is { } profile) profile.SaveInt(key, value);
        else if (!TutorialScene.IsLoaded(owner.Engine)) owner.Engine.Store.SetInt(key, value);
    }

    public static void SaveString(Component owner, string key, string value)
    {
        if (ProfileOf(owner) is { } profile) profile.SaveString(key, value);
        else if (!TutorialScene.IsLoaded(owner.Engine)) owner.Engine.Store.SetString(key, value);
    }

    /// <summary>Adds to the item's key (catalogue item number) and brings the profile's copies and the top bar in step.</summary>
    public static void ReceiveItem(Component owner, int itemNumber, int amount)
    {
        var key = ItemCatalogue.ProfileKeyOf(itemNumber);
        if (key == null) return;
        ReceiveItem(owner, key, amount);
    }

    public static void ReceiveItem(Component owner, string key, int amount)
    {
        SaveInt(owner, key, Saturating.Add(owner.Engine.Store.GetInt(key), amount));
        if (ProfileOf(owner) is not { } profile) return;
        profile.LoadPlayerDataFromProfile();
        profile.CurrentLevelCalculate(); // also brings the top bar in step
    }
}
