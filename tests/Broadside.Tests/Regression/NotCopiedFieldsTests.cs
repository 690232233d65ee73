using System.Numerics;
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Regression;

/// <summary>
/// A copy spawned from a template that had already played kept the template's [NotCopied] value-type
/// fields (a ball that had exploded, a panel that had shown its score), although such a field is meant
/// to start in the copy as it does in a new component.
/// </summary>
public class NotCopiedFieldsTests
{
    enum Phase { Idle, Running }

    sealed class Gunner : Component
    {
        public int Shots = 3;
        [NotCopied] bool _fired;
        [NotCopied] int _shown = int.MinValue;
        [NotCopied] float _heat;
        [NotCopied] Vector3 _aim = Vector3.UnitZ;
        [NotCopied] Phase _phase;
        [NotCopied] int? _target;
        [NotCopied] string _label = "ready";
        [NotCopied] List<int> _log = new();
        [NotCopied] GameObject? _lastHit;

        public (bool Fired, int Shown, float Heat, Vector3 Aim, Phase Phase, int? Target, string Label, List<int> Log, GameObject? LastHit) State =>
            (_fired, _shown, _heat, _aim, _phase, _target, _label, _log, _lastHit);

        protected override void OnUpdate()
        {
            Shots = 5;
            _fired = true;
            _shown = 42;
            _heat = 0.75f;
            _aim = Vector3.UnitX;
            _phase = Phase.Running;
            _target = 7;
            _label = "fired";
            _log.Add(1);
            _lastHit = GameObject;
        }
    }

    [Fact]
    public void A_copy_of_a_template_that_has_run_starts_its_not_copied_fields_as_a_new_component_does()
    {
        using var host = Fixture.Scene(scene => scene.CreateObject("Gunner").AddComponent<Gunner>());
        host.Step(2);
        var template = host.Find("Gunner")!;
        var played = template.GetComponent<Gunner>()!;

        var copy = host.Engine.Instantiate(template).GetComponent<Gunner>()!;

        Assert.Equal(5, copy.Shots);
        var fresh = new Gunner().State;
        var state = copy.State;
        Assert.Equal(fresh.Fired, state.Fired);
        Assert.Equal(fresh.Shown, state.Shown);
        Assert.Equal(fresh.Heat, state.Heat);
        Assert.Equal(fresh.Aim, state.Aim);
        Assert.Equal(fresh.Phase, state.Phase);
        Assert.Equal(fresh.Target, state.Target);
        Assert.Equal(fresh.Label, state.Label);
        Assert.Empty(state.Log);
        Assert.NotSame(played.State.Log, state.Log);
        Assert.Null(state.LastHit);
    }
}
