namespace Broadside.Game.Profile;

/// <summary>The outer object of a save file: its records under the one member "Items".</summary>
public sealed class JsonWrapper<T>
{
    public T[] Items = [];
}
