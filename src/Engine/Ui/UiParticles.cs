using System.Runtime.InteropServices;

namespace Jumpseat.Engine.Ui;

/// <summary>Throws bursts of tumbling confetti out of its rectangle. Pieces in the air stay behind when the rectangle moves on.</summary>
public sealed class UiParticles : Graphic
{
    const float Gravity = 1100;
    const float Drag = 3;
    const float LongestLife = 1.5f;

    /// <summary>The last part of its life, in which a piece shrinks away.</summary>
    const float Dwindling = 0.3f;

    static readonly PanelSprite confetti = new() { Radius = 3 };

    readonly List<Piece> pieces = [];

    // Its own source, so that a burst never changes what the rules draw from theirs.
    readonly Random random = new();

    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>A slip of paper, unless a star or the like makes sparks of the pieces.</summary>
    public Sprite Sprite { get; init; } = confetti;

    public Vector2 PieceSize { get; init; } = new(24, 14);

    public int PiecesPerBurst { get; init; } = 48;

    /// <summary>Of the fastest pieces, in interface units per second.</summary>
    public float Speed { get; init; } = 800;

    /// <summary>How many pieces are in the air.</summary>
    public int Count => pieces.Count;

    public void Play()
    {
        for (var i = 0; i < PiecesPerBurst; i++)
        {
            var spot = new Vector2(random.NextSingle(), random.NextSingle());
            var direction = Vector2.Lerp(new Vector2(Between(-1, 1), Between(-0.5f, 1.5f)), spot * 2 - Vector2.One, 0.4f);
            pieces.Add(new Piece
            {
                Origin = Node.ToWorld(new Vector3(Rect.Area.At(spot), 0)),
                Velocity = direction * Speed,
                Color = Colors[i % Colors.Count],
                Tumble = new Vector2(Between(-9, 9), Between(7, 16)),
                Life = Between(0.65f, 1) * LongestLife,
            });
        }
    }

    internal override void Paint(IPainter painter, float opacity)
    {
        var pose = painter.Transform;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var size = Math.Min(1, (1 - piece.Age / piece.Life) / Dwindling);
            var angles = piece.Tumble * (1 + piece.Age);
            painter.Transform = Matrix3x2.CreateScale(size, size * MathF.Cos(angles.Y)) * Matrix3x2.CreateRotation(angles.X) *
                Matrix3x2.CreateTranslation(Node.ToLocal(piece.Origin).XY + piece.Travel) * pose;
            Sprite.Paint(painter, new Rect(-PieceSize / 2, PieceSize), piece.Color * Color.WithAlpha(Color.A * opacity));
        }

        painter.Transform = pose;
    }

    protected internal override void OnUpdate()
    {
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            piece.Age += Time.Delta;
            piece.Velocity = (piece.Velocity - Vector2.UnitY * Gravity * Time.Delta) * MathF.Exp(-Drag * Time.Delta);
            piece.Travel += piece.Velocity * Time.Delta;
        }

        pieces.RemoveAll(static piece => piece.Age >= piece.Life);
    }

    protected internal override void OnDisable() => pieces.Clear();

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    struct Piece
    {
        /// <summary>Where in the world it was thrown from.</summary>
        public Vector3 Origin;
        public Vector2 Travel;
        public Vector2 Velocity;
        public Color Color;

        /// <summary>In radians per second: how fast it spins, and how fast it flips over.</summary>
        public Vector2 Tumble;
        public float Age;
        public float Life;
    }
}
