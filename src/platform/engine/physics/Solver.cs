using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Quorvane.Engine;

/// <summary>
/// Lets free bodies fall, bounce and roll. The simulation holds only the bodies in motion and stand-ins for the
/// colliders around them, so it is empty nearly all the time and the size of the level does not matter to it.
/// </summary>
internal sealed class Solver(Physics physics) : IBroadPhaseFilter, IDisposable
{
    /// <summary>
    /// A body is quiet when it is below both speeds, and it rests after StepsToRest quiet steps in
    /// a row. One slow step, as at the top of a throw, is not enough.
    /// </summary>
    private const float RestingSpeed = 0.08f;
    private const float RestingSpin = 0.5f;
    private const int StepsToRest = 25;
    private const float Friction = 0.6f;
    private const float Bounce = 0.15f;
    private const float Margin = 0.1f;

    /// <summary>A body this far down has left the level; it is not followed for ever.</summary>
    private const float Abyss = -500;

    /// <summary>
    /// Lets Jitter collide a Convex through its support function, and carries the collider so that
    /// Filter and Listen can get from a proxy or twin back to it.
    /// </summary>
    private sealed class Shape(Collider collider, Convex convex) : RigidBodyShape
    {
        public Collider Collider => collider;

        public override void SupportMap(in JVector direction, out JVector result) =>
            convex.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => convex.GetCenter(out point);
    }

    private sealed class Mover(RigidBody body, SolverBody twin)
    {
        public readonly RigidBody Body = body;
        public readonly SolverBody Twin = twin;
        /// <summary>
        /// Gathered once, when the body is admitted. Load only asks which of them are solid at the
        /// moment.
        /// </summary>
        public readonly Collider[] Colliders = [.. body.Object.AllInChildren<Collider>().Where(c => c.Body == body)];
        public List<Collider> Touching = [];
        public List<Collider> Touched = [];
        /// <summary>
        /// What the twin's shapes were last built from. Null in a new mover, which makes the first
        /// Load build them.
        /// </summary>
        public (int Revision, Vector3 Scale)? Built;
        public Vector3 CenterOfMass;
        /// <summary>
        /// Half the diagonal of the body's box, so a ball of this radius around the centre of mass
        /// holds the body however it turns.
        /// </summary>
        public float Reach;
        public int QuietSteps;
    }

    private sealed class StandIn(Piece piece, SolverBody twin)
    {
        public readonly Piece Piece = piece;
        public readonly SolverBody Twin = twin;
        public readonly (int Revision, Vector3 Scale) Built = (piece.Collider.Revision, piece.Collider.Object.Scale);
        /// <summary>
        /// Where the twin ends the coming step, and so where it has to start the one after.
        /// </summary>
        public Vector3 Position = piece.Collider.Object.Position;
        public bool IsNeeded;
    }

    private readonly List<RigidBody> woken = [];
    private readonly List<Mover> movers = [];
    private readonly List<(RigidBody Body, Bounds Bounds, Vector3 Position)> resting = [];
    private readonly List<StandIn> standIns = [];
    private readonly List<Piece> near = [];
    private readonly List<(RigidBody Body, Collider Own, Contact Contact)> news = [];
    private Jitter2.World? simulation;

    /// <summary>
    /// Made on first use, so a world in which no body wakes never creates one. Jitter's own
    /// deactivation is off because Admit decides when a body rests.
    /// </summary>
    private Jitter2.World Simulation =>
        simulation ??= new Jitter2.World
        {
            Gravity = new JVector(0, -Physics.Gravity, 0),
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            SubstepCount = 2,
            BroadPhaseFilter = this,
        };

    public void Wake(RigidBody body)
    {
        body.IsResting = false;
        if (!woken.Contains(body))
            woken.Add(body);
    }

    /// <summary>Wakes the resting bodies that a collider belongs to or may have been holding up.</summary>
    public void Changed(Collider collider, Bounds before)
    {
        foreach (var (body, bounds, position) in resting)
        {
            // Woken entries stay in the list until Admit, because removing them here would break
            // this loop.
            if (!body.IsResting)
                continue;
            // A body's own colliders also report changes that leave the body in place, so only a
            // new position counts. Other colliders are judged by where they were before the
            // change: a floor taken away wakes what lay on it.
            bool disturbed = collider.Object.IsWithin(body.Object)
                ? body.Position != position
                : bounds.Overlaps(before)
                    && !collider.IsTrigger
                    && physics.LayersMeet(collider.Object.Layer, body.Object.Layer)
                    // Two bodies in a heap would keep each other awake.
                    && collider.Body is not { IsFree: true };
            if (disturbed)
                body.Wake();
        }
    }

    public void Step()
    {
        if (woken.Count + movers.Count == 0)
            return;
        Admit();
        foreach (var mover in movers)
            Load(mover);
        // Needs Load first, which sets the centre of mass and reach that the search is built on.
        foreach (var mover in movers)
            Surround(mover);
        for (int i = standIns.Count - 1; i >= 0; i--)
            if (!Place(standIns[i]))
            {
                Simulation.Remove(standIns[i].Twin);
                standIns.RemoveAt(i);
            }
        if (movers.Count == 0)
            return;

        Simulation.Step(Clock.PhysicsStep, multiThread: false);

        foreach (var mover in movers)
        {
            Store(mover);
            Listen(mover);
        }
        // Told only once all movers are stored, so listeners see the finished step. A moving
        // partner gathers its own news as a mover; any other partner is told here, with the normal
        // turned round.
        foreach (var (body, own, contact) in news)
        {
            Tell(body.Object, contact);
            if (contact.Other.Body is not { IsFree: true, IsResting: false })
                Tell(contact.Other.Object, new Contact(own, contact.Point, -contact.Normal));
        }
        news.Clear();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        physics.Meet(((Shape)proxyA).Collider, ((Shape)proxyB).Collider);

    public void Dispose() => simulation?.Dispose();

    private static void Tell(SceneObject target, Contact contact) =>
        Listeners.Tell<IContactListener, Contact>(target, contact, static (listener, news) => listener.OnContact(news));

    private static bool IsSolid(Collider collider) => collider.IsLive && !collider.IsTrigger;

    private void Admit()
    {
        foreach (var body in woken)
            if (MoverOf(body) is { } known)
                known.QuietSteps = 0;
            else if (body.IsFree)
            {
                var twin = NewTwin();
                twin.EnableCcd = true;
                twin.Damping = (0.001f, 0.03f);
                movers.Add(new Mover(body, twin));
            }
        woken.Clear();
        // Comes before the loop below, so a body that was woken and now rests again does not keep
        // its old entry.
        resting.RemoveAll(static entry => !entry.Body.IsResting || !entry.Body.IsFree);

        for (int i = movers.Count - 1; i >= 0; i--)
        {
            var (mover, body) = (movers[i], movers[i].Body);
            if (body.IsFree && mover.QuietSteps < StepsToRest && body.Position.Y > Abyss)
                continue;
            if (body.IsFree)
            {
                (body.IsResting, body.State) = (true, default);
                // The state is already zero, so these bounds are not stretched along a velocity.
                // Changed compares against them and the position.
                resting.Add((body, Surroundings(mover), body.Position));
            }
            Simulation.Remove(mover.Twin);
            movers.RemoveAt(i);
        }
    }

    private Mover? MoverOf(RigidBody? body)
    {
        foreach (var mover in movers)
            if (mover.Body == body)
                return mover;
        return null;
    }

    private SolverBody NewTwin()
    {
        var twin = Simulation.CreateRigidBody();
        (twin.Friction, twin.Restitution) = (Friction, Bounce);
        return twin;
    }

    private static Bounds Surroundings(Mover mover)
    {
        var center = mover.Body.Position + mover.Body.Rotation * mover.CenterOfMass;
        return new Bounds(center, center)
            .Including(center + mover.Body.Velocity * (2 * Clock.PhysicsStep))
            .Grown(mover.Reach + Margin);
    }

    private static void Load(Mover mover)
    {
        var (body, twin) = (mover.Body, mover.Twin);
        int revision = 0;
        // Adding one tells a solid collider at revision 0 from one that is switched off. Solid
        // colliders at revisions 0 and 2 give 1, then 1 * 31 + 3 = 34; with the second off the
        // result is 31, and the shapes are rebuilt.
        foreach (var collider in mover.Colliders)
            revision = revision * 31 + (IsSolid(collider) ? collider.Revision + 1 : 0);
        if (mover.Built != (revision, body.Object.Scale))
            Build(mover);
        mover.Built = (revision, body.Object.Scale);

        // Copied in every step, so teleports and pushes made since the last one reach the
        // simulation. The twin's origin is the centre of mass, not the body's position.
        twin.Position = body.Position + body.Rotation * mover.CenterOfMass;
        twin.Orientation = body.Rotation;
        (twin.Velocity, twin.AngularVelocity) = body.State;
        twin.AffectedByGravity = body.HasGravity;
    }

    private static void Build(Mover mover)
    {
        var (body, twin) = (mover.Body, mover.Twin);
        // The pieces are in world space. Undoing the body's pose brings them into its own axes but
        // keeps their scale, which is why Load also watches the scale.
        var unturn = body.Rotation.Inverted;
        var pieces = mover
            .Colliders.Where(IsSolid)
            .SelectMany(collider => collider.Pieces)
            .Select(piece => (piece.Collider, Shape: piece.Shape.Moved(unturn * -body.Position, unturn)))
            .ToList();
        var bounds =
            pieces.Count == 0 ? default : pieces.Aggregate(Bounds.Empty, (all, p) => all.Including(p.Shape.Bounds));
        (mover.CenterOfMass, mover.Reach) = (bounds.Center, bounds.Size.Length() / 2);

        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var (collider, shape) in pieces)
            twin.AddShape(
                new Shape(collider, shape.Moved(-bounds.Center, Quaternion.Identity)),
                MassInertiaUpdateMode.Preserve
            );
        // The inertia of a ball around the body: thin things then settle instead of chattering.
        float inertia = 0.4f * body.Mass * MathF.Max(mover.Reach * mover.Reach, 0.0025f);
        twin.SetMassInertia(JSymmetricMatrix.Identity * inertia, body.Mass);
    }

    private void Surround(Mover mover)
    {
        physics.Index.Near(Surroundings(mover), near);
        foreach (var piece in near)
            if (!piece.Collider.IsTrigger && MoverOf(piece.Collider.Body) is null)
                StandInFor(piece).IsNeeded = true;
    }

    private StandIn StandInFor(Piece piece)
    {
        var owner = piece.Collider.Object;
        foreach (var known in standIns)
            if (known.Piece == piece && known.Built == (piece.Collider.Revision, owner.Scale))
                return known;

        var twin = NewTwin();
        twin.MotionType = piece.Collider.IsMobile ? MotionType.Kinematic : MotionType.Static;
        (twin.Position, twin.Orientation) = (owner.Position, owner.Rotation);
        twin.AddShape(
            new Shape(piece.Collider, piece.Collider.ScaledPiece(piece.Index, owner.Scale)),
            MassInertiaUpdateMode.Preserve
        );
        standIns.Add(new StandIn(piece, twin));
        return standIns[^1];
    }

    /// <summary>Has a stand-in travel to where its collider is now, and says whether it is still needed.</summary>
    private static bool Place(StandIn standIn)
    {
        if (!standIn.IsNeeded)
            return false;
        standIn.IsNeeded = false;
        if (!standIn.Piece.Collider.IsMobile)
            return true;

        var (twin, owner) = (standIn.Twin, standIn.Piece.Collider.Object);
        twin.MotionType = MotionType.Kinematic;
        (twin.Position, twin.Orientation) = (standIn.Position, owner.Rotation);
        twin.Velocity = (owner.Position - standIn.Position) / Clock.PhysicsStep;
        standIn.Position = owner.Position;
        return true;
    }

    private static void Store(Mover mover)
    {
        var (body, twin) = (mover.Body, mover.Twin);
        Quaternion rotation = twin.Orientation;
        // Must come before SetPose, as it records the pose that drawing starts from.
        body.FollowInStep();
        body.Object.SetPose((Vector3)twin.Position - rotation * mover.CenterOfMass, rotation);
        // Written to State because the Velocity and Spin setters would wake the body, and the next
        // Admit would then reset its quiet steps.
        body.State = (twin.Velocity, ((Vector3)twin.AngularVelocity).ClampLength(RigidBody.FastestSpin));
        bool quiet = body.Velocity.Length() < RestingSpeed && body.Spin.Length() < RestingSpin;
        mover.QuietSteps = quiet ? mover.QuietSteps + 1 : 0;
    }

    private void Listen(Mover mover)
    {
        (mover.Touched, mover.Touching) = (mover.Touching, mover.Touched);
        mover.Touching.Clear();
        int first = news.Count;
        foreach (var arbiter in mover.Twin.Contacts)
        {
            bool isFirst = arbiter.Body1 == mover.Twin;
            var otherTwin = isFirst ? arbiter.Body2 : arbiter.Body1;
            if (otherTwin.Shapes.Count == 0 || !Presses(arbiter.Handle.Data, out var touch))
                continue;
            var other = ((Shape)otherTwin.Shapes[0]).Collider;
            // Only the start of a touch is news. Touched holds the last step's colliders, and
            // Touching catches a collider met through several pieces.
            bool isNew = !mover.Touched.Contains(other) && !mover.Touching.Contains(other);
            mover.Touching.Add(other);
            if (!isNew)
                continue;
            Vector3 point = otherTwin.Position + (isFirst ? touch.RelativePosition2 : touch.RelativePosition1);
            // Jitter may list the mover as either body, so the sign is evened out to mean the same
            // in both cases.
            Vector3 normal = isFirst ? -touch.Normal : touch.Normal;
            var own = ((Shape)mover.Twin.Shapes[0]).Collider;
            // The solver keeps contacts in a hash set, whose order differs from run to run.
            int at = news.Count;
            // Sorts by collider id within this mover's own entries, which begin at first. With ids
            // 4 and 9 present, 6 moves past 9 and lands between them.
            while (at > first && news[at - 1].Contact.Other.Id > other.Id)
                at--;
            news.Insert(at, (mover.Body, own, new Contact(other, other.ClosestPoint(point), normal)));
        }
    }

    /// <summary>
    /// Finds the first contact in use that really pushed. Shapes that are merely close have no
    /// impulse and do not count as touching.
    /// </summary>
    private static bool Presses(in ContactData data, out ContactData.Contact touch)
    {
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < contacts.Length; i++)
        {
            // The mask pairs bit i with bit i + 4: 0x11 for the first contact, 0x44 for the third.
            touch = contacts[i];
            // The upper four bits are the contacts in use during the step, which a bounce has already broken.
            if ((data.UsageMask & 0x11 << i) != 0 && touch.Impulse > 0)
                return true;
        }
        touch = default;
        return false;
    }
}
