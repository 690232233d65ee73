using Broadside.Engine;

namespace Broadside.Tests.Engine.Animation;

/// <summary>Public operations that animation events call by name, as authored scenes bind them.</summary>
public sealed class EventListener : Component
{
    public List<string> Calls = new();

    public void OnShown() => Calls.Add("OnShown");
    public void Splash(int index) => Calls.Add($"Splash {index}");
    public void Say(string line) => Calls.Add($"Say {line}");
    public void DestroyMe() => Destroy(GameObject);

    /// <summary>Cuts to another clip from inside an event.</summary>
    public void SwitchToOther()
    {
        Calls.Add("SwitchToOther");
        GetComponent<Broadside.Engine.Animation>()!.Play("Other");
    }
}
