using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>Where a cloud-save service would attach; none is, so it does nothing.</summary>
public sealed class PlayCloudDataManager : Component;
