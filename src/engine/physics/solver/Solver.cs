/*
 * Advances physics one step per call. Step first matches fixtures to the colliders noted through
 * NoteChange, then has each body's twin hand its state to the world, advances the world by
 * Clock.Step and has each twin read the outcome back. While the world steps, it calls Judge, which
 * decides whether a touching contact holds and passes those that do to Contacts. The world, the
 * ground and both collections are shared static state, and the FreshStart callback renews them
 * together.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Skarnholt.Engine;

/// <summary>Moves the bodies through Aether's world, which has solid colliders only and no gravity.</summary>
internal static class Solver
{
    private static readonly OrderedSet<Collider> Changed = new();
    private static readonly Dictionary<Collider, BodyFixtures> OnBodies = [];

    /// <summary>
    /// Must stand before ground: static fields are initialised in textual order, and ground's
    /// initialiser reads this one.
    /// </summary>
    private static World world = NewWorld();
    private static Ground ground = new(world);

    static Solver() => FreshStart.Register(() =>
    {
        Changed.Clear();
        OnBodies.Clear();
        world = NewWorld();
        ground = new Ground(world);
    });

    public static void NoteChange(Collider collider) => Changed.Add(collider);

    public static void Step()
    {
        FollowColliders();
        foreach (var body in Bodies.All)
        {
            body.Twin.BeforeStep(world);
        }

        // Comes after the loop, so a body forgotten here has had a last BeforeStep, which takes
        // the twin of an unsimulated body out of the world.
        Bodies.ForgetDestroyed();
        world.Step(Clock.Step);
        foreach (var body in Bodies.All)
        {
            body.Twin.AfterStep();
        }
    }

    private static World NewWorld()
    {
        var fresh = new World(Vector2.Zero.ToSolver());
        fresh.ContactManager.PreSolve = Judge;
        return fresh;
    }

    private static void Judge(Contact contact, ref Manifold earlier)
    {
        // Aether also asks about shapes that are merely close. Disabled, they would be left out of its sweep.
        if (contact.Manifold.PointCount == 0)
        {
            return;
        }

        contact.Enabled = ContactRules.Holds(contact);
        if (contact.Enabled)
        {
            Contacts.NoteTouch((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        }
    }

    private static void FollowColliders()
    {
        ColliderIndex.CatchUp();
        foreach (var collider in Changed)
        {
            // A collider that is not solid counts as having no body, so it leaves the ground and,
            // unless StillFit accepts null, loses its fixtures too.
            var body = collider.IsSolid ? collider.Body : null;
            ground.Follow(collider, isGround: collider.IsSolid && body is null);
            if (OnBodies.TryGetValue(collider, out var fixtures))
            {
                if (fixtures.StillFit(body))
                {
                    continue;
                }

                fixtures.Remove();
                OnBodies.Remove(collider);
            }

            if (body is not null)
            {
                OnBodies.Add(collider, new BodyFixtures(collider, body));
            }
        }

        Changed.Clear();
        ground.Rebuild();
    }
}
