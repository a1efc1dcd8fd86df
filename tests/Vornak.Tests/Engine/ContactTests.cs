/*
 * Tests the physics: contact messages, box and ray queries, and the cost of a crowded scene.
 * Colliders meet only if their layers were paired through LetMeet, while queries choose layers by
 * mask. Messages reach a Spy component, whose notes are compared after a number of frames.
 * Colliders are given their place as they are added, and a frame is run before they are queried.
 */
namespace Vornak.Tests.Engine;

public sealed class ContactTests : Sandbox
{
    /// <summary>
    /// Only layers 1 and 2 are paired, so the layer 3 circle lying exactly on the first one must
    /// cause no message.
    /// </summary>
    public ContactTests() => Physics.LetMeet(1, 2);

    [Fact]
    public void Contacts_begin_last_and_end_between_meeting_layers_only()
    {
        Circle(1, Vector2.Zero).Owner.Add<Spy>().Notes = Notes;
        Circle(3, Vector2.Zero);
        var other = Circle(2, new Vector2(0.9f, 0)).Owner;
        Frames(2);
        AssertNotes("enter stay");

        // Switching an object off ends its contacts at once, without waiting for a frame.
        other.SetActive(false);
        AssertNotes("exit");

        other.SetActive(true);
        Frames(1);
        // The circle is moved far away in a single step, and the contact must still end with an
        // exit.
        other.Position = new Vector2(32.5f, 0);
        Frames(2);
        AssertNotes("enter exit");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(45, true)]
    [InlineData(-45, false)]
    public void A_turned_box_touches_what_lies_along_it(float rotation, bool touches)
    {
        var circle = Circle(2, new Vector2(2, 2));
        var box = Root.Child("Box").Add<BoxCollider>(made => (made.Layer, made.Owner.Position) = (4, new Vector2(-2, -2)));
        Frames(1);
        // The beam is 6 units long and so reaches 3 from the centre. Both targets lie on the
        // rising diagonal, their centres about 2.83 away, so it touches them at 45 degrees and
        // misses at 0 and -45.
        var beam = new Vector2(6, 0.2f);
        Assert.Equal(touches ? circle : null, Physics.Box(Vector2.Zero, beam, rotation, Physics.MaskOf(2)));
        Assert.Equal(touches ? box : null, Physics.Box(Vector2.Zero, beam, rotation, Physics.MaskOf(4)));
    }

    [Fact]
    public void A_ray_finds_the_first_collider_within_its_length()
    {
        var near = Circle(2, new Vector2(3, 0));
        // The wall is shifted by its offset and not its position: centred at 7 with a width of 2,
        // its near face is at 6.
        Root.Child("Wall").Add<BoxCollider>(wall => (wall.Layer, wall.Size, wall.Offset) = (4, new Vector2(2, 50), new Vector2(7, 0)));
        Frames(1);
        // The circle's edge is at 2.5 (centre 3, radius 0.5), just beyond a ray of 2.4.
        Assert.Null(Physics.Ray(Vector2.Zero, Vector2.UnitX, 2.4f));
        Assert.Equal(new RayHit(near, new Vector2(2.5f, 0), -Vector2.UnitX, 2.5f), Physics.Ray(Vector2.Zero, Vector2.UnitX, 9));

        // A disabled collider lets the ray through to the wall.
        near.Enabled = false;
        var wallHit = Physics.Ray(Vector2.Zero, Vector2.UnitX, 9)!.Value;
        Assert.Equal((6f, -Vector2.UnitX), (wallHit.Distance, wallHit.Normal));
    }

    [Fact]
    public void A_thousand_moving_overlapping_objects_allocate_nothing()
    {
        var touches = 0;
        for (var i = 0; i < 1000; i++)
        {
            var collider = Circle(1 + i % 2, Chance.InsideUnitCircle() * 12);
            collider.Owner.Add<Spy>().Entered = () => touches++;
            // The two layers circle in opposite directions, so that contacts keep beginning and
            // ending while memory is measured.
            collider.StartSequence(Orbit(collider.Owner, i % 2 == 0 ? 2 : -2));
        }
        // These frames let buffers grow to their working size before the count starts.
        Frames(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(90);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: no allocation would prove little if nothing had
        // touched.
        Assert.True(touches > 1000);

        static Steps Orbit(SceneObject node, float degrees)
        {
            // The loop's step runs after the yield, so the node turns once for each frame waited.
            for (; ; node.Position = node.Position.Rotated(degrees)) yield return Wait.Frame;
        }
    }

    static CircleCollider Circle(int layer, Vector2 position) =>
        Root.Child("Circle").Add<CircleCollider>(circle => (circle.Layer, circle.Owner.Position) = (layer, position));

    sealed class Spy : Component
    {
        public List<string>? Notes;
        public Action? Entered;

        protected override void OnContactEnter(Collider other)
        {
            Notes?.Add("enter");
            Entered?.Invoke();
        }

        protected override void OnContactStay(Collider other) => Notes?.Add("stay");

        protected override void OnContactExit(Collider other) => Notes?.Add("exit");
    }
}
