/*
 * Builds four test scenes on the common stage, each from a camera position, a point to look at and
 * one function that makes its contents. Small private components drive the kit's parts: some run
 * an endless routine started on the first frame, others act on every update or whenever gizmos are
 * drawn. The movers steer themselves, so only the finger board waits for input. The meshes are
 * static and shared, and the same crate serves both the stack and the overlap field.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Scenes.Tests;

/// <summary>The kit's test scenes: a smoothed mover with a stack in tow, the gizmos, the fingers, and the overlap probe.</summary>
static class KitScenes
{
    /// <summary>
    /// Modelled with its wheels on y = 0, so that a toy placed at floor height stands on the floor.
    /// </summary>
    static readonly Mesh toy = Model.Of(mesh =>
    {
        // Nose at +z.
        mesh.Box(new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.4f, 0.9f), Palette.Teal, bevel: 0.1f);
        // The cab runs from y 0.48 to 0.68 and so sinks 0.02 into the body, whose top is at 0.5.
        mesh.Box(new Vector3(0, 0.58f, -0.1f), new Vector3(0.5f, 0.2f, 0.5f), Palette.Ivory, bevel: 0.06f);
        mesh.Sphere(new Vector3(0, 0.34f, 0.47f), 0.12f, Theme.Coral);
        foreach (var side in (float[])[-1, 1])
        {
            // The centre is as high as the radius, 0.12, so the wheel just touches y = 0. It
            // starts at 0.36 from the middle, 0.01 clear of the body's side at 0.35.
            mesh.Cylinder(new Vector3(side * 0.36f, 0.12f, 0.28f), new Vector3(side * 0.46f, 0.12f, 0.28f), 0.12f, Palette.Rubber, bevel: 0.03f);
            mesh.Cylinder(new Vector3(side * 0.36f, 0.12f, -0.28f), new Vector3(side * 0.46f, 0.12f, -0.28f), 0.12f, Palette.Rubber, bevel: 0.03f);
        }
    });

    static readonly Mesh crate = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.14f, 0), new Vector3(0.4f, 0.28f, 0.4f), Palette.Wood, bevel: 0.04f);
        // The lid runs from 0.275 to 0.295, partly sunk in the crate's top at 0.28, so no two
        // faces lie in one plane.
        mesh.Box(new Vector3(0, 0.285f, 0), new Vector3(0.3f, 0.02f, 0.3f), Palette.Wood.Darker(0.15f));
    });

    static readonly Mesh ball = Model.Of(mesh => mesh.Sphere(new Vector3(0, 0.25f, 0), 0.25f, Palette.Metal, segments: 14));

    static readonly Mesh puck = Model.Of(mesh =>
    {
        // The glow lasts until the end of the lambda, so it covers the disc and the bar alike.
        using var shining = mesh.Glowing(0.5f);
        mesh.Cylinder(Vector3.Zero, new Vector3(0, 0.12f, 0), 0.3f, Theme.Gold, bevel: 0.04f, segments: 20);
        // Lies off centre towards +z, which shows the way the puck is heading.
        mesh.Box(new Vector3(0, 0.12f, 0.2f), new Vector3(0.08f, 0.04f, 0.16f), Theme.Navy);
    });

    /// <summary>
    /// The contents are passed as a method, not as a node, so each building of the scene makes
    /// fresh ones.
    /// </summary>
    public static Scene BlendedMovement() => Stage.Describe("BlendedMovement", new Vector3(0, 4.6f, -5.6f), new Vector3(0, 0, 0.6f), MoverWithStack);

    public static Scene Gizmo() => Stage.Describe("Gizmo", new Vector3(0, 3.4f, -4.4f), new Vector3(0, 0.6f, 1.2f), GizmoDemo);

    public static Scene Input() => Stage.Describe("Input", new Vector3(0, 6, -8), Vector3.Zero, FingerBoard);

    public static Scene Overlappers() => Stage.Describe("Overlappers", new Vector3(0, 6, -6.2f), new Vector3(0, 0, 0.6f), OverlapField);

    static Node MoverWithStack()
    {
        var body = Model.Solid("Toy", toy);
        // Just above the cab's top at 0.68 and over its middle, so the stack rides on the roof. It
        // is a child of the toy and moves with it.
        var hitch = new Node("Hitch").Placed(new Vector3(0, 0.7f, -0.1f));
        var mover = new SimpleController { movementSpeed = 2.4f, rotationSpeed = 3 };
        var tint = new VelkoMaterialOverrider { overrideDefaultOutlineProperties = true, defaultOutlineColor = Theme.Navy, defaultOutlineThickness = 4, defaultOutlineAlpha = 1 };
        body.With(mover, tint, hitch);

        var stack = new StackController
        {
            stackRoot = hitch,
            space = StackController.StackSpace.Self,
            elementPadding = 0.3f,
            elementLimit = 5,
            bouncing = true,
            elementConfig = new(
                velocityGain: 240,
                velocityDamping: 14,
                moveTowardsSpeed: 4,
                decayLambda: 18,
                rotationCoeff: 10,
                StackController.MovementType.Velocity,
                StackController.MovementType.MoveTowards,
                StackController.MovementType.Velocity),
        };
        // One crate for each place in the stack, so the loader never pushes more than the limit.
        // The spacing centres a row of five, at x -3.5, -1.75, 0, 1.75 and 3.5; another limit
        // would need another start. The array matters too: a lazy query would build new crates
        // each time it was read, and the loader would hold others than the scene shows.
        var crates = Enumerable.Range(0, stack.elementLimit).Select(i => Model.Solid($"Crate {i}", crate).Placed(new Vector3(-3.5f + i * 1.75f, 0, 3.6f))).ToArray();
        return new Node("Blended movement", stack, new Wander(mover), new Loader(stack, crates), new Flicker(tint)).With(body).With(crates);
    }

    static Node GizmoDemo()
    {
        // The spin sits on the tester's own node, so the start and end points, 2.2 to either side,
        // swing round with it.
        var tester = new Node("Gizmo tester", new GizmoTester { height = 1.6f, gizmoMesh = GizmoMesh.Question, resolution = 28, radius = 1.4f }, new Spin(degreesPerSecond: 20))
            .Placed(new Vector3(0, 0.05f, 0.5f))
            .With(new Node("Start").Placed(new Vector3(-2.2f, 0.4f, 0)), new Node("End").Placed(new Vector3(2.2f, 0.4f, 0)));
        // The shelf is on the outer node, which does not turn, so its row stays still behind the
        // tester.
        return new Node("Gizmos shown", new GizmoShelf()).With(tester);
    }

    static Node FingerBoard()
    {
        // Starts empty; the readout component writes into it through the holder on every update.
        var info = Text("", Theme.Type.Body, Navy, TextFit.Wrap, Anchor.TopLeft).Spanning(Anchor.TopLeft, Anchor.TopRight);
        info.Rect.Pivot = Anchor.Top;
        var holder = new InputTestInfoCanvas { infoText = info };
        return Surface(
            "Input test",
            Layer.Hud,
            holder,
            new FingerReadout(holder),
            Panel(null, Color.Clear).Filling(),
            Picture(Card, Paper.WithAlpha(0.92f)).At(Anchor.TopLeft, Gap.Large, -Gap.Large).Sized(760, 420).With(
                Bold("Fingers", Theme.Type.Title, Navy).At(Anchor.TopLeft, Gap.Large, -Gap.Large),
                Box("Lines").Filling(Gap.Large, Gap.Large, top: 140, bottom: Gap.Large).With(info)));
    }

    static Node OverlapField()
    {
        var field = new Node("Field");
        for (var i = 0; i < 16; i++)
        {
            // Four to a row, two apart, using whole-number division for the row. For i = 6 the
            // column is 2 and the row 1, which gives x = 1 and z = -1.
            var (x, z) = (-3 + i % 4 * 2, -3 + i / 4 * 2);
            // Every third thing is a ball, which makes six balls and ten crates. The name below
            // repeats this test and must change with it.
            var shape = i % 3 == 0 ? ball : crate;
            field.Add(Model.Solid(i % 3 == 0 ? "Ball" : "Crate", shape).With(Model.ColliderAround(shape, 0)).Placed(new Vector3(x, 0, z), yaw: i * 23));
        }

        var mover = new SimpleController { movementSpeed = 1.6f, rotationSpeed = 2.5f };
        var probe = Model.Solid("Probe", puck).With(
            mover,
            new OverlapTester { material = new Material(Shader.Toon) { Tint = Theme.Mint }, sphereOverlapper = new() { radius = 1.1f } });
        // The steering can sit on a node of its own because it reads the position from the mover's
        // node.
        return field.With(probe, new Node("Steering", new Wander(mover)));
    }

    /// <summary>Steers for one point after another round the floor, and rests now and then.</summary>
    sealed class Wander(SimpleController mover) : Component
    {
        const float Near = 0.6f;
        /// <summary>
        /// In seconds, unlike the distance above. It ends a leg whose point is never reached, so
        /// that a blocked or circling mover still goes on to the next.
        /// </summary>
        const float LongestLeg = 5;
        const float Rest = 1.5f;
        static readonly Vector3[] waypoints = [new(2.5f, 0, 2.5f), new(-2.5f, 0, 1), new(-1, 0, -2.5f), new(3, 0, -1.5f), new(0, 0, 0), new(-3, 0, 3), new(1.5f, 0, -3)];

        protected override void OnFirstFrame() => Run(Roam());

        IEnumerable<Wait> Roam()
        {
            for (var leg = 0; ; leg++)
            {
                var target = waypoints[leg % waypoints.Length];
                var started = Time.Now;
                // The height is dropped because the waypoints lie at y = 0; a raised mover might
                // otherwise never count as near.
                while (Vector3.Distance(mover.Node.Position with { Y = 0 }, target) > Near && Time.Now - started < LongestLeg)
                {
                    // Worked out afresh each frame, so the mover corrects its course as it turns.
                    // The loop only runs while the distance is above 0.6, so a zero vector is
                    // never normalised.
                    mover.targetInput = (target - mover.Node.Position with { Y = 0 }).Normalized;
                    yield return Wait.Frame;
                }

                // True for legs 3, 7, 11 and so on. With seven waypoints the resting place changes
                // each time: indices 3, 0, 4.
                if (leg % 4 == 3)
                {
                    // The mover keeps its last input until another is set, so without this it
                    // would drive on through the rest.
                    mover.targetInput = Vector3.Zero;
                    yield return Wait.Seconds(Rest);
                }
            }
        }
    }

    /// <summary>Loads the crates one by one, then lets them fall back to where they were.</summary>
    sealed class Loader(StackController stack, Node[] crates) : Component
    {
        protected override void OnFirstFrame() => Run(Load());

        IEnumerable<Wait> Load()
        {
            // Read once, before the first push, as the crates leave these places when they are
            // stacked. The array makes the query run now and not later.
            var homes = crates.Select(crate => crate.Position).ToArray();
            while (true)
            {
                foreach (var crate in crates)
                {
                    yield return Wait.Seconds(1.2f);
                    stack.Push(crate);
                }

                yield return Wait.Seconds(4);
                // Pops as many as were pushed, so each round ends with the stack empty. One round
                // takes 5 × 1.2 + 4 + 5 × 0.15 = 10.75 seconds.
                for (var i = crates.Length - 1; i >= 0; i--)
                {
                    var crate = stack.Pop();
                    // Looks the home up by the crate that came off, not by the counter, so each
                    // returns to its own place whatever order the stack gives.
                    crate.Move(homes[Array.IndexOf(crates, crate)], 0.4f);
                    crate.RotateLocal(Quaternion.Identity, 0.4f);
                    // Shorter than the 0.4 second fall, so the crates overlap in the air.
                    yield return Wait.Seconds(0.15f);
                }
            }
        }
    }

    /// <summary>Flashes and tints the toy in turn.</summary>
    sealed class Flicker(VelkoMaterialOverrider tint) : Component
    {
        static readonly Color[] tints = [Color.White, Theme.Gold, Theme.Mist, Theme.Coral];

        protected override void OnFirstFrame() => Run(Show());

        IEnumerable<Wait> Show()
        {
            tint.SetPulseColor(Color.White);
            for (var i = 0; ; i++)
            {
                // The wait comes first, so the toy shows its plain look for 2.5 seconds. Each tint
                // takes 0.6 seconds, and so is complete well before the next.
                yield return Wait.Seconds(2.5f);
                tint.TriggerPulse(count: 2, delay: 0.12f);
                tint.AnimateTint(tints[i % tints.Length], 0.6f);
            }
        }
    }

    /// <summary>Every gizmo shape in a row at the back, in the colours of the handles.</summary>
    sealed class GizmoShelf : Component, IGizmoDrawer
    {
        static readonly Color[] inks = [Color.Hex(0x3D7CFF), Color.Hex(0x4CD964), Color.Hex(0xFF4D4D), Theme.Gold];

        public void OnDrawGizmos()
        {
            var shapes = Enum.GetValues<GizmoMesh>();
            for (var i = 0; i < shapes.Length; i++)
            {
                // The colour is shared state that lasts until it is set again, so it is set before
                // each shape. The inks start over after four.
                VelkoGizmos.color = inks[i % inks.Length];
                // Centres the row on x = 0 for any number of shapes: five run from -1.8 to 1.8,
                // four from -1.35 to 1.35. Dividing by 2f keeps the half step that an even number
                // needs.
                VelkoGizmos.DrawMesh(shapes[i], new Vector3((i - (shapes.Length - 1) / 2f) * 0.9f, 0.5f, 3.5f), Quaternion.Identity, new Vector3(0.6f));
            }

            VelkoGizmos.color = Theme.Coral;
            VelkoGizmos.DrawTransformGizmo(Node, sphereSize: 0.08f, rayLength: 1);
        }
    }

    /// <summary>
    /// Turns its node at an even pace: the step is scaled by the frame's time, so 20 degrees a
    /// second makes a full turn in 18 seconds at any frame rate.
    /// </summary>
    sealed class Spin(float degreesPerSecond) : Component
    {
        protected override void OnUpdate() => Node.LocalRotation = Quaternion.Around(Vector3.Up, degreesPerSecond * Time.Delta) * Node.LocalRotation;
    }

    /// <summary>Writes where each finger is, and what it is doing.</summary>
    sealed class FingerReadout(InputTestInfoCanvas holder) : Component
    {
        /// <summary>
        /// The whole text is replaced on each update, so a lifted finger's line goes once the
        /// touchscreen no longer lists it.
        /// </summary>
        protected override void OnUpdate() => holder.infoText.Text = Touchscreen.Fingers.Count == 0
            ? "Touch or click: each finger shows here, with where it is."
            : string.Join('\n', Touchscreen.Fingers.Select(finger => $"Finger {finger.Id}: {finger.Phase} at {finger.Position.X:0}, {finger.Position.Y:0}"));
    }
}
