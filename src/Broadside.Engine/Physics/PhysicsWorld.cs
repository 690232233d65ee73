using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>
/// The physics of the active scene over a Jitter2 world. Register it once on the engine
/// (<c>engine.AddSystem(new PhysicsWorld(engine))</c>); colliders join it when they are enabled.
/// On every fixed step, after the components' fixed updates, it: moves the colliders of objects whose
/// transform changed; pushes kinematic bodies out of their <see cref="Rigidbody.KeepOutOfLayers"/>;
/// steps the simulation; writes dynamic bodies back to their transforms; finds trigger overlaps; and then
/// raises the contact and trigger callbacks (enter, stay, exit) of that step. Queries (raycasts, line
/// casts, overlaps) may be made at any time and see the transforms as they are.
/// Each scene gets a Jitter world of its own: the old one's unmanaged buffers are released when the scene
/// unloads, and the last one's when the engine's host is disposed.
/// </summary>
public sealed class PhysicsWorld : IEngineSystem, IDisposable
{
    /// <summary>How deep a kinematic body may stay in what keeps it out, so a body resting against land keeps touching it.</summary>
    const float AllowedPenetration = 0.02f;
    const int KeepOutPasses = 4;
    /// <summary>How closely the nearest way out of a wall must point out of its shell to be taken as it is.</summary>
    const float WallPushAgreement = 0.7f;
    const float LongestRay = 1e9f;

    World _world;
    readonly ContactFilter _filter;
    readonly ContactTracker _tracker = new();
    readonly List<Collider> _colliders = new();
    readonly ShapeHits _hits = new();
    readonly int[] _collidesWith = new int[Layers.Count];
    readonly DynamicTree.RayCastFilterPre _rayFilter;
    readonly SphereShape _querySphere = new(1f);
    readonly BoxShape _queryBox = new(1f);
    readonly List<Collider> _scratch = new();
    readonly List<Collider> _keptOut = new();
    readonly KeepOutObstacles _obstacles = new();
    int _nextId;
    int _queryMask;
    bool _queryTriggers;

    public PhysicsWorld(GameEngine engine)
    {
        Engine = engine;
        _filter = new ContactFilter(this, _tracker);
        _world = NewSimulation(new JVector(0f, -9.81f, 0f));
        _rayFilter = AcceptsRayProxy;
        Array.Fill(_collidesWith, -1);
    }

    World NewSimulation(JVector gravity)
    {
        var world = new World { AllowDeactivation = false, Gravity = gravity };
        world.BroadPhaseFilter = _filter;
        world.NarrowPhaseFilter = _filter;
        world.DynamicTree.Filter = _filter.MayEverPush;
        return world;
    }

    public GameEngine Engine { get; }

    /// <summary>The Jitter world of the active scene, for diagnostics.</summary>
    public World Simulation => _world;

    public Vector3 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToJ();
    }

    /// <summary>Colliders now in the world.</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>Pairs touching or overlapping as of the last step.</summary>
    public int ContactCount => _tracker.Count;

    /// <summary>Whether colliders on layers <paramref name="a"/> and <paramref name="b"/> touch at all (contacts, triggers and keep-out). All pairs do by default.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (collide)
        {
            bool wasOff = !LayersCollide(a, b);
            _collidesWith[a] |= 1 << b;
            _collidesWith[b] |= 1 << a;
            // The broadphase left these layers' pairs out: reinsert every shape so they are found again.
            if (wasOff) ReinsertAll();
        }
        else
        {
            _collidesWith[a] &= ~(1 << b);
            _collidesWith[b] &= ~(1 << a);
        }
    }

    public bool LayersCollide(int a, int b) => (_collidesWith[a & 31] & (1 << b)) != 0;

    // ---- the step ----

    /// <summary>Physics steps taken and their total cost, for benchmarks and run reports.</summary>
    public long StepCount { get; private set; }
    public long StepTicks { get; private set; }

    public double MillisecondsPerStep => StepCount == 0 ? 0 : StepTicks * 1000.0 / System.Diagnostics.Stopwatch.Frequency / StepCount;

    /// <summary>Where the step's time went, in ticks per <see cref="PhysicsPhase"/>, for the benchmarks' breakdown.</summary>
    public long[] PhaseTicks { get; } = new long[(int)PhysicsPhase.Count];

    public double MillisecondsPerStepIn(PhysicsPhase phase) =>
        StepCount == 0 ? 0 : PhaseTicks[(int)phase] * 1000.0 / System.Diagnostics.Stopwatch.Frequency / StepCount;

    public void ResetStats()
    {
        StepCount = StepTicks = 0;
        Array.Clear(PhaseTicks);
    }

    /// <summary>When set, Jitter's own timings of each step (milliseconds, indexed as <see cref="SimulationStageNames"/>) are added here.</summary>
    public double[]? SimulationBreakdown { get; set; }

    /// <summary>The names of Jitter's step stages, then of its broadphase stages, as <see cref="SimulationBreakdown"/> holds them.</summary>
    public static string[] SimulationStageNames =>
        Enum.GetNames<World.Timings>().Where(n => n != "Last").Concat(Enum.GetNames<DynamicTree.Timings>().Where(n => n != "Last").Select(n => "tree " + n)).ToArray();

    /// <summary>The broadphase's pair set (slots, pairs) and how many shapes it reinserted in the last step.</summary>
    public (int Slots, int Pairs, int Reinserted) BroadphaseState =>
        (_world.DynamicTree.HashSetInfo.TotalSize, _world.DynamicTree.HashSetInfo.Count, _world.DynamicTree.UpdatedProxyCount);

    void AddSimulationTimings(double[] into)
    {
        var timings = _world.DebugTimings;
        int stages = (int)World.Timings.Last;
        for (int i = 0; i < stages; i++) into[i] += timings[i];
        var tree = _world.DynamicTree.DebugTimings;
        for (int i = 0; i < (int)DynamicTree.Timings.Last && stages + i < into.Length; i++) into[stages + i] += tree[i];
    }

    void IEngineSystem.FixedStep(float deltaTime)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        Step(deltaTime);
        StepTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
        StepCount++;
    }

    void Step(float deltaTime)
    {
        _tracker.BeginStep();
        long mark = System.Diagnostics.Stopwatch.GetTimestamp();
        Sync(applyForces: true);
        mark = Lap(PhysicsPhase.Sync, mark);
        KeepKinematicBodiesOut();
        mark = Lap(PhysicsPhase.KeepOut, mark);
        _world.Step(deltaTime, false);
        mark = Lap(PhysicsPhase.Simulation, mark);
        if (SimulationBreakdown != null) AddSimulationTimings(SimulationBreakdown);
        WriteBackDynamicBodies();
        mark = Lap(PhysicsPhase.WriteBack, mark);
        FindTriggerOverlaps();
        mark = Lap(PhysicsPhase.Triggers, mark);
        _tracker.RaiseEvents();
        Lap(PhysicsPhase.Callbacks, mark);
    }

    long Lap(PhysicsPhase phase, long since)
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        PhaseTicks[(int)phase] += now - since;
        return now;
    }

    void IEngineSystem.SceneUnloaded(Scene scene)
    {
        RemoveAll();
        // Jitter holds its bodies and contacts in unmanaged memory, which only disposing the world gives back.
        var gravity = _world.Gravity;
        _world.Dispose();
        _world = NewSimulation(gravity);
    }

    /// <summary>Releases the Jitter world; the physics takes no more steps or queries after this.</summary>
    public void Dispose()
    {
        if (_world.IsDisposed) return;
        RemoveAll();
        _world.Dispose();
    }

    void RemoveAll()
    {
        for (int i = _colliders.Count - 1; i >= 0; i--) Unregister(_colliders[i]);
        _tracker.Clear();
        _hits.Forget();
    }

    /// <summary>Moves every collider whose transform, size or scale changed since the world last saw it.</summary>
    public void SyncTransforms() => Sync(applyForces: false);

    void Sync(bool applyForces)
    {
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var t = c.Transform;
            if (c.GameObject.Layer != c.SyncedLayer)
            {
                c.SyncedLayer = c.GameObject.Layer;
                RefilterPairs(c);
            }
            if (c.ShapeDirty || t.Version != c.SyncedVersion)
            {
                var scale = t.LossyScale;
                if (c.ShapeDirty || scale != c.SyncedScale)
                {
                    c.ResizeShapes(scale);
                    c.SyncedScale = scale;
                    c.ShapeDirty = false;
                    if (c.IsDynamicDriver) c.Body!.SetMassInertia(c.AttachedBody!.Mass);
                }
                Place(c);
            }
            if (applyForces && c.IsDynamicDriver)
            {
                var rb = c.AttachedBody!;
                if (rb.PendingVelocityChange != Vector3.Zero)
                {
                    c.Body!.Velocity += rb.PendingVelocityChange.ToJ();
                    rb.PendingVelocityChange = Vector3.Zero;
                }
            }
        }
    }

    void Place(Collider c)
    {
        var t = c.Transform;
        var body = c.Body!;
        var position = t.TransformPoint(c.LocalCenter).ToJ();
        var orientation = t.Rotation.ToJ();
        c.SyncedVersion = t.Version;
        c.Placements++;
        if (body.MotionType == MotionType.Kinematic) KinematicBodyMover.Move(body, position, orientation, _world.DynamicTree);
        else
        {
            body.Position = position;
            body.Orientation = orientation;
        }
    }

    void WriteBackDynamicBodies()
    {
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.IsDynamicDriver) continue;
            var rb = c.AttachedBody!;
            var body = c.Body!;
            var t = c.Transform;
            Quaternion rotation;
            if (rb.FreezeRotation)
            {
                rotation = t.Rotation;
                body.AngularVelocity = JVector.Zero;
                body.Orientation = rotation.ToJ();
            }
            else
            {
                rotation = body.Orientation.ToNumerics();
                t.Rotation = rotation;
            }
            var offset = Vector3.Transform(c.LocalCenter * c.SyncedScale, rotation);
            t.Position = body.Position.ToNumerics() - offset;
            c.SyncedVersion = t.Version;
        }
    }

    // ---- ships kept out of land ----

    void KeepKinematicBodiesOut()
    {
        _keptOut.Clear();
        int layers = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var rb = c.AttachedBody;
            if (rb == null || rb.Driver != c || rb.BodyType != RigidbodyType.Kinematic || rb.KeepOutOfLayers == 0) continue;
            if (c.IsTrigger || c.PrimaryShape == null || c is MeshCollider) continue;
            _keptOut.Add(c);
            layers |= rb.KeepOutOfLayers;
        }
        if (_keptOut.Count == 0) return;
        _obstacles.Gather(_colliders, layers);
        for (int i = 0; i < _keptOut.Count; i++)
        {
            var c = _keptOut[i];
            var rb = c.AttachedBody!;
            for (int pass = 0; pass < KeepOutPasses && PushOut(c, rb); pass++) { }
        }
        _keptOut.Clear();
    }

    /// <summary>Moves <paramref name="c"/> out of the first collider it sinks into; true if it moved.</summary>
    bool PushOut(Collider c, Rigidbody rb)
    {
        var shape = c.PrimaryShape!;
        int touching = _obstacles.CountTouching(c, rb, shape.WorldBoundingBox, this, out var only);
        if (touching == 0) return false;
        // With one obstacle of one shape, the tree would return nothing else worth testing.
        if (touching == 1 && only!.Body!.Shapes.Count == 1) return PushOutOf(c, rb, only.Body.Shapes[0], only) == PushResult.Moved;
        _hits.Query(_world.DynamicTree, shape.WorldBoundingBox);
        for (int i = 0; i < _hits.Count; i++)
        {
            var other = _hits.ShapeAt(i);
            var o = _hits.ColliderAt(i);
            if (o == c || o.IsTrigger || !LayerMask.Contains(rb.KeepOutOfLayers, o.GameObject.Layer)) continue;
            if (o.AttachedBody == rb || !LayersCollide(c.GameObject.Layer, o.GameObject.Layer)) continue;
            if (PushOutOf(c, rb, other, o) == PushResult.Moved) return true;
        }
        return false;
    }

    enum PushResult { Apart, Touching, Moved }

    /// <summary>Records the touch of <paramref name="c"/> with one shape of <paramref name="o"/> and moves it out if it sank in too deep.</summary>
    PushResult PushOutOf(Collider c, Rigidbody rb, RigidBodyShape other, Collider o)
    {
        var shape = c.PrimaryShape!;
        var body = c.Body!;
        var otherBody = other.RigidBody;
        if (shape is BoxShape box && other is TriangleShape triangle && QuickSeparation.BoxApartFromTriangle(box, body, triangle)) return PushResult.Apart;
        if (!NarrowPhase.MprEpa(shape, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position,
                out var pointA, out var pointB, out var normal, out var penetration)) return PushResult.Apart;

        // Jitter's normal points toward this body's deepest point: moving the other way separates.
        var away = -normal.ToNumerics();
        away.Y = 0f;
        float horizontal = away.Length();
        float depth = penetration;
        if (horizontal < 0.3f)
        {
            // Pressed from above or below: leave sideways, away from the other shape's centre.
            away = body.Position.ToNumerics() - otherBody.Position.ToNumerics();
            away.Y = 0f;
            horizontal = away.Length();
            if (horizontal < 1e-5f) return PushResult.Apart;
        }
        else depth /= horizontal;
        away /= horizontal;
        // A wall of a mesh never pulls the hull through itself into the land.
        if (other is TriangleShape wall && ShellWall.Outward(wall, otherBody, shape, body, out var outward, out float behind)
            && Vector3.Dot(away, outward) < WallPushAgreement)
        {
            away = outward;
            depth = behind;
        }

        var point = ((pointA + pointB) * 0.5f).ToNumerics();
        var otherVelocity = o.AttachedBody?.Velocity ?? Vector3.Zero;
        _tracker.Touch(c, o, false, point, away, rb.Velocity - otherVelocity);
        if (depth <= AllowedPenetration) return PushResult.Touching;

        var t = c.Transform;
        t.Position += away * (depth - AllowedPenetration * 0.5f);
        Place(c);
        return PushResult.Moved;
    }

    // ---- triggers ----

    void FindTriggerOverlaps()
    {
        SortCollidersByLayer();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.IsTrigger) continue;
            var body = c.Body!;
            if (c is PlaneCollider && IsLevel(body))
            {
                FindLevelSlabOverlaps(c);
                continue;
            }
            // A trigger on a layer that meets few colliders (a gun's sight looks for the player's ship, loot and land, not
            // for other ships or balls) tests those few itself, as the keep-out does: asking the tree would list every
            // ship in its reach to be filtered out one by one, and a crowded wave would cost the square of its size. A
            // shore of many triangles is asked of the tree only when the trigger reaches into its box.
            int layer = c.GameObject.Layer & 31;
            if (_colliderCountMeeting[layer] <= FewColliders)
            {
                FindFewOverlaps(c, body, layer);
                continue;
            }
            var shapes = body.Shapes;
            for (int s = 0; s < shapes.Count; s++)
            {
                var shape = shapes[s];
                _hits.Query(_world.DynamicTree, shape.WorldBoundingBox);
                for (int k = 0; k < _hits.Count; k++) TouchIfOverlapping(c, body, shape, _hits.ShapeAt(k), _hits.ColliderAt(k));
            }
        }
    }

    const int FewColliders = 128, FewShapesOfOne = 8;
    readonly List<Collider>[] _collidersByLayer = Enumerable.Range(0, 32).Select(_ => new List<Collider>()).ToArray();
    readonly int[] _colliderCountMeeting = new int[32];

    /// <summary>Every collider by the layer of its object as they stand this step, and how many each layer can meet.</summary>
    void SortCollidersByLayer()
    {
        foreach (var list in _collidersByLayer) list.Clear();
        for (int i = 0; i < _colliders.Count; i++) _collidersByLayer[_colliders[i].GameObject.Layer & 31].Add(_colliders[i]);
        for (int a = 0; a < 32; a++)
        {
            int meeting = 0;
            for (int b = 0; b < 32; b++)
                if (LayersCollide(a, b)) meeting += _collidersByLayer[b].Count;
            _colliderCountMeeting[a] = meeting;
        }
    }

    void FindFewOverlaps(Collider c, JBody body, int layer)
    {
        var shapes = body.Shapes;
        for (int s = 0; s < shapes.Count; s++)
        {
            var shape = shapes[s];
            var box = shape.WorldBoundingBox;
            bool reachesShore = false;
            for (int l = 0; l < 32; l++)
            {
                if (!LayersCollide(layer, l)) continue;
                var list = _collidersByLayer[l];
                for (int k = 0; k < list.Count; k++)
                {
                    var o = list[k];
                    var others = o.Body!.Shapes;
                    if (others.Count > FewShapesOfOne)
                    {
                        if (!JBoundingBox.Disjoint(box, o.ShapeBounds())) reachesShore = true;
                        continue;
                    }
                    for (int m = 0; m < others.Count; m++)
                        if (!JBoundingBox.Disjoint(box, others[m].WorldBoundingBox)) TouchIfOverlapping(c, body, shape, others[m], o);
                }
            }
            if (!reachesShore) continue;
            _hits.Query(_world.DynamicTree, box);
            for (int k = 0; k < _hits.Count; k++)
                if (_hits.ColliderAt(k).Body!.Shapes.Count > FewShapesOfOne) TouchIfOverlapping(c, body, shape, _hits.ShapeAt(k), _hits.ColliderAt(k));
        }
    }

    void TouchIfOverlapping(Collider c, JBody body, RigidBodyShape shape, RigidBodyShape other, Collider o)
    {
        if (o == c || (o.IsTrigger && o.Id < c.Id)) return; // the lower id scans a pair of triggers
        if (o.GameObject == c.GameObject || (o.AttachedBody != null && o.AttachedBody == c.AttachedBody)) return;
        if (!LayersCollide(c.GameObject.Layer, o.GameObject.Layer) || _tracker.SeenThisStep(c, o, true)) return;
        var otherBody = other.RigidBody;
        if (!Overlaps(shape, body, other, otherBody)) return;
        _tracker.Touch(c, o, true, otherBody.Position.ToNumerics(), Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Whether two shapes of bodies in the world overlap, with the common trigger pairs settled cheaply first.</summary>
    static bool Overlaps(RigidBodyShape shape, JBody body, RigidBodyShape other, JBody otherBody)
    {
        if (shape is BoxShape box)
        {
            if (other is SphereShape ball && QuickSeparation.SphereMeetsBox(ball, otherBody, box, body) is bool meets) return meets;
            if (other is TriangleShape triangle && QuickSeparation.BoxApartFromTriangle(box, body, triangle)) return false;
        }
        else if (shape is SphereShape ball && other is BoxShape otherBox && QuickSeparation.SphereMeetsBox(ball, body, otherBox, otherBody) is bool meets)
            return meets;
        return NarrowPhase.Overlap(shape, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position);
    }

    /// <summary>True when the body's up is the world's: its slab's world box is then the slab itself.</summary>
    static bool IsLevel(JBody body)
    {
        var q = body.Orientation;
        // The Y component of the rotated up vector.
        return 1f - 2f * (q.X * q.X + q.Z * q.Z) > 1f - 1e-5f;
    }

    /// <summary>
    /// The sea overlaps nearly everything, so instead of querying the tree and running a shape test per proxy,
    /// a level slab is tested against each collider's boxes: along the vertical the box of a convex shape is
    /// exact, and across the water the slab is thousands of units wide, so only its far rim could differ.
    /// </summary>
    void FindLevelSlabOverlaps(Collider sea)
    {
        var slab = sea.PrimaryShape!.WorldBoundingBox;
        int seaLayer = sea.GameObject.Layer;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var o = _colliders[i];
            if (o == sea || (o.IsTrigger && o.Id < sea.Id)) continue; // the lower id scans a pair of triggers
            if (o.GameObject == sea.GameObject || (o.AttachedBody != null && o.AttachedBody == sea.AttachedBody)) continue;
            if (!LayersCollide(seaLayer, o.GameObject.Layer)) continue;
            var otherBody = o.Body!;
            var shapes = otherBody.Shapes;
            // A still shore's triangles all lie inside its kept box: when that misses the slab, so does each of them.
            if (shapes.Count > 1 && otherBody.MotionType == MotionType.Static && JBoundingBox.Disjoint(slab, o.ShapeBounds())) continue;
            for (int s = 0; s < shapes.Count; s++)
            {
                if (JBoundingBox.Disjoint(slab, shapes[s].WorldBoundingBox)) continue;
                _tracker.Touch(sea, o, true, otherBody.Position.ToNumerics(), Vector3.Zero, Vector3.Zero);
                break;
            }
        }
    }

    // ---- membership ----

    void ReinsertAll()
    {
        for (int i = 0; i < _colliders.Count; i++) RefilterPairs(_colliders[i]);
    }

    /// <summary>
    /// Something the broadphase's pair filter reads changed for the collider (trigger or not, layer): its shapes
    /// re-enter the broadphase so their pairs are filtered anew.
    /// </summary>
    internal void RefilterPairs(Collider c)
    {
        var shapes = c.Body!.Shapes;
        for (int i = 0; i < shapes.Count; i++) _world.DynamicTree.Update(shapes[i]);
    }

    internal void Register(Collider c)
    {
        if (c.World != null) return;
        if (c.Id == 0) c.Id = ++_nextId;
        var rb = c.GameObject.GetComponentInParent<Rigidbody>();
        c.AttachedBody = rb;
        if (rb != null && rb.GameObject == c.GameObject && rb.Driver == null) rb.Driver = c;

        bool dynamic = rb != null && rb.Driver == c && rb.BodyType == RigidbodyType.Dynamic;
        var body = _world.CreateRigidBody();
        body.Tag = c;
        if (!dynamic) body.MotionType = rb != null && rb.BodyType != RigidbodyType.Static ? MotionType.Kinematic : MotionType.Static;
        c.World = this;
        c.Body = body;
        c.SyncedLayer = c.GameObject.Layer;
        var scale = c.Transform.LossyScale;
        c.SyncedScale = scale;
        c.ShapeDirty = false;
        c.AddShapes(body, scale, dynamic);
        if (dynamic)
        {
            body.SetMassInertia(rb!.Mass);
            body.AffectedByGravity = rb.UseGravity;
            body.Damping = (0f, 0.05f);
            body.Velocity = rb.StoredVelocity.ToJ();
            body.AngularVelocity = rb.StoredAngularVelocity.ToJ();
        }
        Place(c);
        if (body.MotionType == MotionType.Static) Rest(c);
        c.Index = _colliders.Count;
        _colliders.Add(c);
    }

    /// <summary>
    /// Takes a static collider's shapes off the tree's active list: Jitter then stops refitting their boxes every
    /// step, while moving shapes still find them (the shores of a map hold thousands of triangles that never move).
    /// Moving the object later still moves its shapes: Jitter re-boxes a static body's shapes when it is placed.
    /// </summary>
    void Rest(Collider c)
    {
        var shapes = c.Body!.Shapes;
        for (int i = 0; i < shapes.Count; i++) _world.DynamicTree.DeactivateProxy(shapes[i]);
    }

    internal void Unregister(Collider c)
    {
        if (c.World != this) return;
        var body = c.Body!;
        var rb = c.AttachedBody;
        if (rb != null && rb.Driver == c)
        {
            rb.RememberMotion(body);
            rb.Driver = null;
        }
        _world.Remove(body);
        int last = _colliders.Count - 1;
        var moved = _colliders[last];
        _colliders[c.Index] = moved;
        moved.Index = c.Index;
        _colliders.RemoveAt(last);
        c.Index = -1;
        c.World = null;
        c.Body = null;
        c.PrimaryShape = null;
        c.AttachedBody = null;
    }

    /// <summary>Rebuilds the colliders of a body whose type changed.</summary>
    internal void Reattach(Rigidbody rb)
    {
        var components = rb.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider { World: not null } c || c.World != this) continue;
            Unregister(c);
            Register(c);
        }
    }

    /// <summary>A body added after its object's colliders took their places: they now carry its motion.</summary>
    internal void AdoptColliders(Rigidbody rb)
    {
        var components = rb.GameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Collider c || c.World != this || c.AttachedBody == rb) continue;
            Unregister(c);
            Register(c);
        }
    }

    // ---- queries ----

    /// <summary>The nearest collider on <paramref name="layerMask"/> along a ray no longer than <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        hit = default;
        float length = direction.Length();
        if (length < 1e-12f || !(maxDistance > 0f)) return false;
        var unit = direction / length;
        SyncTransforms();
        _queryMask = layerMask;
        _queryTriggers = hitTriggers;
        float limit = MathF.Min(maxDistance, LongestRay);
        if (!_world.DynamicTree.RayCast(origin.ToJ(), unit.ToJ(), limit, _rayFilter, null, out var proxy, out var normal, out var lambda))
            return false;
        if (proxy is not RigidBodyShape { RigidBody.Tag: Collider collider }) return false;
        hit = new RaycastHit(origin + unit * lambda, normal.ToNumerics(), lambda, collider);
        return true;
    }

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything, bool hitTriggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>The first collider on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = LayerMask.Everything, bool hitTriggers = true) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, hitTriggers);

    bool AcceptsRayProxy(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: Collider c } && LayerMask.Contains(_queryMask, c.GameObject.Layer) && (_queryTriggers || !c.IsTrigger);

    /// <summary>Adds to <paramref name="results"/> every collider on <paramref name="layerMask"/> that overlaps the sphere; returns how many were added.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = LayerMask.Everything, bool hitTriggers = true)
    {
        SyncTransforms();
        _querySphere.Radius = MathF.Max(radius, 1e-4f);
        var r = new Vector3(radius);
        return Overlap(_querySphere, center, Quaternion.Identity, center - r, center + r, results, layerMask, hitTriggers);
    }

    /// <summary>True when a box (centre, half extents, rotation) overlaps a solid collider on <paramref name="layerMask"/>.</summary>
    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = LayerMask.Everything)
    {
        SyncTransforms();
        _queryBox.Size = Vector3.Max(halfExtents * 2f, new Vector3(1e-4f)).ToJ();
        var reach = BoxReach(halfExtents, rotation);
        int found = Overlap(_queryBox, center, rotation, center - reach, center + reach, _scratch, layerMask, false, stopAtFirst: true);
        _scratch.Clear();
        return found > 0;
    }

    /// <summary>Half the size of the world box around a turned box: what the broadphase needs, and no more.</summary>
    static Vector3 BoxReach(Vector3 half, Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z) + new Vector3(1e-3f);
    }

    int Overlap<TShape>(TShape shape, Vector3 center, Quaternion rotation, Vector3 min, Vector3 max, List<Collider> results,
        int layerMask, bool hitTriggers, bool stopAtFirst = false) where TShape : Shape
    {
        var box = new JBoundingBox(min.ToJ(), max.ToJ());
        _hits.Query(_world.DynamicTree, box);
        int added = 0;
        var position = center.ToJ();
        var orientation = rotation.ToJ();
        for (int i = 0; i < _hits.Count; i++)
        {
            var other = _hits.ShapeAt(i);
            var c = _hits.ColliderAt(i);
            if (!LayerMask.Contains(layerMask, c.GameObject.Layer) || (!hitTriggers && c.IsTrigger) || results.Contains(c)) continue;
            var otherBody = other.RigidBody;
            if (shape is BoxShape queryBox && other is TriangleShape triangle && QuickSeparation.BoxApartFromTriangle(queryBox, center, rotation, triangle)) continue;
            if (!NarrowPhase.Overlap(shape, other, orientation, otherBody.Orientation, position, otherBody.Position)) continue;
            results.Add(c);
            added++;
            if (stopAtFirst) break;
        }
        return added;
    }
}
