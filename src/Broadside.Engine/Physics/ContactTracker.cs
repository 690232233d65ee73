using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Remembers which collider pairs touch, step by step, and turns that into enter/stay/exit callbacks.
/// Pairs are recorded while the world steps; callbacks are raised only afterwards, from a snapshot, so
/// game code that spawns or destroys colliders in a callback cannot disturb the bookkeeping.
/// </summary>
internal sealed class ContactTracker
{
    enum Phase : byte { Enter, Stay, Exit }

    /// <summary>
    /// Holds the phase as decided before the first callback, so nothing a callback does can change
    /// it.
    /// </summary>
    readonly record struct PendingEvent(ContactPair Pair, Phase Phase);

    // Room for a busy battle's touching pairs made up front, so a step never grows the bookkeeping in play.
    // Spare capacity leaves the order pairs are visited in (and so the callbacks' order) as it was.
    const int ExpectedPairs = 512;

    readonly Dictionary<ulong, ContactPair> _pairs = new(ExpectedPairs);
    readonly Stack<ContactPair> _pool = new(ExpectedPairs);
    readonly List<PendingEvent> _events = new(ExpectedPairs);
    readonly List<ulong> _ended = new(ExpectedPairs);
    int _step;

    public ContactTracker()
    {
        for (int i = 0; i < ExpectedPairs; i++) _pool.Push(new ContactPair());
    }

    public int Count => _pairs.Count;

    public void BeginStep() => _step++;

    /// <summary>
    /// Bit 0 is the trigger flag, bits 1 to 32 the higher id, and the lower id sits above them: ids
    /// 1 and 2 as a trigger give 2^33 + 4 + 1. Solid and trigger contacts of the same colliders are
    /// thus separate pairs, and a collider that switches kind ends one and enters the other.
    /// </summary>
    static ulong Key(int lowId, int highId, bool trigger) => ((ulong)(uint)lowId << 33) | ((ulong)(uint)highId << 1) | (trigger ? 1UL : 0UL);

    /// <summary>True when the pair was already recorded in this step (so a second shape of a mesh needs no test).</summary>
    public bool SeenThisStep(Collider a, Collider b, bool trigger)
    {
        var key = a.Id < b.Id ? Key(a.Id, b.Id, trigger) : Key(b.Id, a.Id, trigger);
        return _pairs.TryGetValue(key, out var pair) && pair.LastStep == _step;
    }

    /// <param name="normal">From <paramref name="b"/> toward <paramref name="a"/>.</param>
    /// <param name="relativeVelocity">a's velocity minus b's.</param>
    public void Touch(Collider a, Collider b, bool trigger, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        // Pairs are stored with the lower id as A, so both argument orders reach the same entry;
        // the normal and velocity point from one side to the other and must flip with the swap.
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            normal = -normal;
            relativeVelocity = -relativeVelocity;
        }
        var key = Key(a.Id, b.Id, trigger);
        if (_pairs.TryGetValue(key, out var pair))
        {
            // The first touch in a step wins: later shapes of the same pair leave its point,
            // normal and velocity alone.
            if (pair.LastStep == _step) return;
        }
        else
        {
            // A pooled pair still holds its former contact, so each field set here or below must
            // be written before it is used.
            pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
            pair.A = a;
            pair.B = b;
            pair.Trigger = trigger;
            pair.FirstStep = _step;
            _pairs.Add(key, pair);
        }
        pair.LastStep = _step;
        pair.Point = point;
        pair.Normal = normal;
        pair.RelativeVelocity = relativeVelocity;
    }

    /// <summary>Raises enter for new pairs, stay for lasting ones and exit for pairs not seen in this step.</summary>
    public void RaiseEvents()
    {
        _events.Clear();
        _ended.Clear();
        foreach (var (key, pair) in _pairs)
        {
            // A pair touched in steps 5 and 6 but not 7 gets enter, stay and then exit, the last
            // raised in step 7.
            if (pair.LastStep != _step)
            {
                _events.Add(new PendingEvent(pair, Phase.Exit));
                _ended.Add(key);
            }
            else _events.Add(new PendingEvent(pair, pair.FirstStep == _step ? Phase.Enter : Phase.Stay));
        }
        // Ended pairs leave the dictionary before callbacks run, so a Clear called from one cannot
        // pool them a second time.
        for (int i = 0; i < _ended.Count; i++) _pairs.Remove(_ended[i]);

        for (int i = 0; i < _events.Count; i++)
        {
            var (pair, phase) = _events[i];
            if (pair.Trigger)
            {
                DeliverTrigger(pair.A, pair.B, phase);
                DeliverTrigger(pair.B, pair.A, phase);
            }
            else
            {
                // Each side sees the contact from its own end, hence the negated values for B. On
                // exit they are those of the last step in which the pair touched.
                Fill(pair.ForA, pair.A, pair.B, pair.Point, pair.Normal, pair.RelativeVelocity);
                Fill(pair.ForB, pair.B, pair.A, pair.Point, -pair.Normal, -pair.RelativeVelocity);
                DeliverCollision(pair.A, pair.ForA, phase);
                DeliverCollision(pair.B, pair.ForB, phase);
            }
        }
        // Pooling waits until all callbacks are done, because the events still refer to these
        // pairs and their Collision objects.
        for (int i = 0; i < _events.Count; i++)
            if (_events[i].Phase == Phase.Exit) _pool.Push(_events[i].Pair);
        _events.Clear();
    }

    /// <summary>Forgets every pair without callbacks (the scene is gone).</summary>
    public void Clear()
    {
        foreach (var pair in _pairs.Values) _pool.Push(pair);
        _pairs.Clear();
    }

    static void Fill(Collision c, Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        c.ThisCollider = self;
        c.Collider = other;
        c.Point = point;
        c.Normal = normal;
        c.RelativeVelocity = relativeVelocity;
    }

    /// <summary>
    /// Tells the collider's own object, then the object of its body when that is another one, such
    /// as a parent; the comparison keeps a shared object from being told twice. An unregistered
    /// collider has no AttachedBody, so only its own object hears of the exit.
    /// </summary>
    static void DeliverTrigger(Collider self, Collider other, Phase phase)
    {
        DeliverTriggerTo(self.GameObject, other, phase);
        var body = self.AttachedBody;
        if (body != null && body.GameObject != self.GameObject) DeliverTriggerTo(body.GameObject, other, phase);
    }

    static void DeliverCollision(Collider self, Collision collision, Phase phase)
    {
        DeliverCollisionTo(self.GameObject, collision, phase);
        var body = self.AttachedBody;
        if (body != null && body.GameObject != self.GameObject) DeliverCollisionTo(body.GameObject, collision, phase);
    }

    static void DeliverTriggerTo(GameObject target, Collider other, Phase phase)
    {
        var components = target.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            // Checked before each component, since the previous callback may have destroyed the
            // target.
            if (!target.IsLive) return;
            var c = components[i];
            // A component disabled now misses this event for good; enabled during a lasting
            // contact, it gets stay without enter.
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter: c.OnTriggerEnter(other); break;
                    case Phase.Stay: c.OnTriggerStay(other); break;
                    default: c.OnTriggerExit(other); break;
                }
            }
            catch (Exception e) { Lifecycle.Report(c, "OnTrigger" + phase, e); }
        }
    }

    /// <summary>
    /// All components told of one side share the same Collision instance, which is refilled at the
    /// pair's next event.
    /// </summary>
    static void DeliverCollisionTo(GameObject target, Collision collision, Phase phase)
    {
        var components = target.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (!target.IsLive) return;
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter: c.OnCollisionEnter(collision); break;
                    case Phase.Stay: c.OnCollisionStay(collision); break;
                    default: c.OnCollisionExit(collision); break;
                }
            }
            catch (Exception e) { Lifecycle.Report(c, "OnCollision" + phase, e); }
        }
    }
}
