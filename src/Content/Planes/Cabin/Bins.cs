/*
 * Makes the overhead bins in two parts: fixed housings with luggage, drawn into a mesh that the
 * caller supplies, and a node with an opening lid for each bin. The constructor divides the
 * stretch from the seats' end to the partition evenly. Describe and Build both place things by the
 * resulting Centres, which keeps dividers, luggage and lids in line. The lid and marker meshes are
 * made once and shared by the bins.
 */
using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>The overhead bins along both walls. They are described for the right-hand side, and turned round for the left.</summary>
sealed class Bins
{
    const float Bottom = 1.8f;
    const float Height = 0.44f;
    const float Depth = 0.55f;

    /// <summary>How far behind its lid a bin's origin lies.</summary>
    const float Setback = 0.35f;

    static readonly Color[] luggage = [Theme.Coral, Palette.Teal, Theme.Gold, Theme.Slate, Palette.Wood, Color.Hex(0xE98BB5), Color.Hex(0x6FA8F2)];

    readonly FloorPlan plan;
    readonly int count;
    readonly float length;
    readonly float face;
    readonly Mesh lid;
    readonly Mesh marker;

    public Bins(FloorPlan plan)
    {
        this.plan = plan;
        // Rounds to whole bins of about 2.1, then lets length fill the stretch exactly: a stretch
        // of 9 gives 4 bins of 2.25. It must be longer than about 1.05, or count is zero and
        // length is not finite.
        count = (int)MathF.Round((FloorPlan.Partition - plan.SeatsEnd) / 2.1f);
        length = (FloorPlan.Partition - plan.SeatsEnd) / count;
        face = plan.Seating.Last().Left + 0.16f;
        marker = Model.Of(mesh => mesh.Box(new Vector3(-0.03f, -Height / 2, 0), new Vector3(0.15f, Height + 0.02f, length - 0.03f), Color.White));
        // The outline hangs down from its origin at the top edge, so turning the lid swings it
        // about that edge. The 0.05 taken off the length leaves a gap between neighbours.
        lid = Model.Of(mesh =>
        {
            mesh.Slab([new(0, 0), new(-0.04f, -0.01f), new(-0.09f, -0.16f), new(-0.085f, -0.32f), new(-0.03f, -Height), new(0, -Height)], length - 0.05f, Cream, 0.008f);
            mesh.Box(new Vector3(-0.078f, -0.27f, 0), new Vector3(0.035f, 0.06f, 0.26f), Taupe, bevel: 0.014f);
        });
    }

    IEnumerable<float> Centres => Enumerable.Range(0, count).Select(i => FloorPlan.Partition - (i + 0.5f) * length);

    /// <summary>The housings, with what the passengers have put in them.</summary>
    public void Describe(MeshBuilder mesh)
    {
        // Seeded by the seat count, so a design gets the same luggage at each call. One generator
        // runs through the bins, and an added draw changes whatever comes after it.
        var random = new Random(plan.Design.SeatCount);
        mesh.BothSides(() =>
        {
            Housing(mesh);
            foreach (var z in Centres)
            {
                mesh.Block(new(face, Bottom, z - length / 2), new(face + Depth, Bottom + Height, z - length / 2 + 0.04f), Stone);
                Luggage(mesh, z, random);
            }
        });
    }

    public Node Build() => new Node("Bins", new LungagesHandler()).With(Centres.SelectMany(z => (Node[])[Bin(-1, z), Bin(1, z)]));

    Node Bin(int side, float z)
    {
        var cover = Model.Solid("Lid", lid).Placed(new Vector3(-Setback, Height / 2, 0));
        var bin = new UpperLuggageController
        {
            openRot = new Vector3(0, 0, -78),
            isGold = plan.Design.IsGold,
            goldMat = Gold,
            rotatedObject = cover,
            tutorialObj = Markers.Glow(marker),
        };

        // The opening is a target as well as the lid, so one doesn't have to look up after an open one.
        cover.With(bin.tutorialObj, new BoxCollider(new Vector3(0.08f, Height, length)) { Center = new Vector3(-0.04f, -Height / 2, 0) });
        // The origin lies Setback outward of the face, so the lid at -Setback falls on the face,
        // also after the left side's half turn. The collider's centre of 0.275 - 0.35 = -0.075
        // makes it span the housing's depth from there.
        return new Node("Bin", bin, new Body(), new BoxCollider(new Vector3(Depth, Height + 0.08f, length)) { Center = Vector3.Right * (Depth / 2 - Setback) }, cover)
            .Placed(new Vector3(side * (face + Setback), Bottom + Height / 2, z), yaw: side > 0 ? 0 : 180);
    }

    void Housing(MeshBuilder mesh)
    {
        var (from, to, wall, top) = (plan.SeatsEnd, FloorPlan.Partition, plan.Hull.HalfWidth, Bottom + Height);
        var lip = new Vector2(face - 0.02f, Bottom - 0.05f);
        var cove = new Vector2(wall - 0.16f, lip.Y);
        // Lasts to the end of the method, so the reading lights are drawn under it too, but not
        // the dividers and luggage that follow in Describe.
        using var bright = mesh.Glowing();

        // The strips trace the housing's section from the wall round to the ceiling, each starting
        // where the last ended; a corner that moves must move in both its strips. The front
        // between Bottom and top stays open for the lids.
        mesh.Strip(new(wall, 1.64f), cove, from, to, Lamp, Linen);
        mesh.Strip(cove, lip, from, to, Linen, Stone);
        mesh.Strip(lip, lip with { Y = Bottom }, from, to, plan.Trim);
        mesh.Strip(lip with { Y = Bottom }, new(face + Depth, Bottom), from, to, Stone, Taupe);
        mesh.Strip(new(face + Depth, Bottom), new(face + Depth, top), from, to, Taupe);
        mesh.Strip(new(face + Depth, top), new(face, top), from, to, Taupe, Stone);
        mesh.Strip(new(face, top), new(face, top + 0.05f), from, to, Color.White);
        mesh.Strip(new(face, top + 0.05f), new(face + 0.1f, plan.CeilingAt(face + 0.1f)), from, to, plan.Trim.Lighter(0.5f), Cream);
        // Closes the housing at the seats' end. A slab is centred on its place, so stepping back
        // half its thickness sets it flush with the strips.
        using (mesh.At(new Vector3(0, 0, from - 0.02f)))
        {
            mesh.Slab(plan.UpToCeiling(new Stretch(face - 0.1f, wall), bottom: 1.62f), thickness: 0.04f, Linen);
        }

        for (var row = 0; row < plan.Design.Rows; row++)
        {
            ReadingLights(mesh, new Vector3((face + cove.X) / 2, lip.Y, plan.RowZ(row) + 0.3f));
        }
    }

    static void ReadingLights(MeshBuilder mesh, Vector3 center)
    {
        mesh.Box(center, new Vector3(0.34f, 0.02f, 0.2f), Taupe);
        mesh.Box(center + Vector3.Right * 0.08f, new Vector3(0.08f, 0.03f, 0.08f), Lamp);
        mesh.Box(center - Vector3.Right * 0.08f, new Vector3(0.08f, 0.03f, 0.08f), Lamp);
    }

    void Luggage(MeshBuilder mesh, float binZ, Random random)
    {
        const int Places = 3;
        // Each place is filled with a chance of three in four. The filter is lazy, so its draw
        // comes just before that piece's own draws; listing the places first would change the
        // luggage.
        foreach (var place in Enumerable.Range(0, Places).Where(_ => random.Next(4) > 0))
        {
            var size = new Vector3(0.4f, 0.2f + random.NextSingle() * 0.14f, 0.38f + random.NextSingle() * 0.16f);
            // With a length of 2.25 the places lie 0.68 apart, more than the longest piece's 0.54.
            // Half the height above Bottom stands a piece on the bin's floor.
            var center = new Vector3(face + 0.28f, Bottom + size.Y / 2, binZ + (place - 1) * length / (Places + 0.3f));
            var color = luggage[random.Next(luggage.Length)];
            mesh.Box(center, size, color, bevel: 0.05f);
            mesh.Box(center - Vector3.Right * 0.21f, new Vector3(0.03f, 0.035f, 0.16f), color.Darker(0.45f));
        }
    }
}
