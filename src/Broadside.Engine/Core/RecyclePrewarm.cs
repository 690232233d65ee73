namespace Broadside.Engine;

/// <summary>
/// Fills the recycling pools of its templates as the scene starts (<see cref="GameEngine.Prepare"/>), so the
/// first effects of a battle are handed out instead of built in the middle of it.
/// </summary>
public sealed class RecyclePrewarm : Component
{
    public List<GameObject> _Templates = new();
    public List<int> _Counts = new();

    /// <summary>Keeps <paramref name="count"/> copies of <paramref name="template"/> ready (nothing for a template that is not recyclable).</summary>
    public void Add(GameObject? template, int count)
    {
        if (template?.GetComponent<Recyclable>() == null || count <= 0) return;
        _Templates.Add(template);
        _Counts.Add(count);
    }

    protected internal override void OnStart()
    {
        for (int i = 0; i < _Templates.Count && i < _Counts.Count; i++) Engine.Prepare(_Templates[i], _Counts[i]);
    }
}
