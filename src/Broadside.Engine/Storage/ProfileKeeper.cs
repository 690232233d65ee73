namespace Broadside.Engine;

/// <summary>
/// Looks after a store whose writes can fail (<see cref="IKeptStore"/>): asks it every few seconds of
/// real time and at every scene change to write what waits, and keeps the window's lasting notice in
/// step with its problem, so the player sees at once when progress is not being saved and when it is again.
/// </summary>
public sealed class ProfileKeeper : IEngineSystem
{
    public const double IntervalSeconds = 2.0;
    readonly GameEngine _engine;
    double _sinceMaintain;
    string? _shown;

    public ProfileKeeper(GameEngine engine) => _engine = engine;

    public void LateUpdate()
    {
        if (_engine.Store is not IKeptStore store) return;
        _sinceMaintain += _engine.Time.UnscaledDeltaTime;
        if (_sinceMaintain >= IntervalSeconds)
        {
            _sinceMaintain = 0;
            store.Maintain();
        }
        ShowProblem(store);
    }

    public void SceneActivated(Scene scene)
    {
        if (_engine.Store is not IKeptStore store) return;
        store.Maintain();
        ShowProblem(store);
    }

    void ShowProblem(IKeptStore store)
    {
        string? problem = store.WriteProblem;
        if (problem == _shown) return;
        // Only the keeper's own line is replaced or cleared.
        if (_engine.Notice.Lasting == _shown) _engine.Notice.Lasting = problem;
        _shown = problem;
    }
}
