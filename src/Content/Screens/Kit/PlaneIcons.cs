/*
 * Builds side views of four planes, each as a list of shapes coloured from the given PlaneDesign.
 * The list order is the depth order: far wing and tail come first, then the hull, the accent belly
 * and the windows, and the near wing after them. Windows, Wheel and Engine return shapes that are
 * spread into that list at the depth where they belong. Moving an entry therefore changes what
 * hides what, even when its coordinates stay the same.
 */
using static System.FormattableString;

namespace Jumpseat.Content.Screens;

/// <summary>The planes from the side, in their liveries, flying to the right.</summary>
static class PlaneIcons
{
    /// <summary>
    /// Shared by the four planes, so that they keep one scale next to each other. The lowest point
    /// drawn is the Jumbo's near wing, at y 216 of 220.
    /// </summary>
    static readonly Vector2 viewBox = new(400, 220);
    static readonly Color nearWing = Color.Hex(0xDDE4F4);
    static readonly Color farWing = Color.Hex(0x8496C8);

    /// <summary>
    /// The struts start at y 164, inside the hull that ends at 166, and are painted before it so
    /// that their tops are hidden. The belly repeats the hull's lower curve, cut at y 150, so a
    /// change to one outline must be made to the other. The propeller comes last, over the nose.
    /// </summary>
    public static VectorSprite Turboprop(PlaneDesign design) => new(
        viewBox,
        [
            new("M62 112L52 48Q51 40 60 40H78Q86 40 90 47L112 88L150 102Z", design.Accent),
            Shape.Circle(76, 72, 10, Color.White),
            new("M192 164V180M304 164V180", Theme.Muted, 6),
            .. Wheel(192, 183, 12),
            .. Wheel(304, 185, 10),
            new("M54 110Q50 100 64 100H276Q296 100 312 122Q352 132 352 148Q352 166 312 166H180Q120 166 54 110Z", Color.White),
            new("M114 150H352Q350 166 312 166H180Q148 166 114 150Z", design.Accent),
            new("M276 109H298L311 125H280Q276 125 276 121Z", Theme.Navy),
            .. Windows(from: 130, to: 240, count: 6, y: 133, radius: 6.5f, Theme.Slate),
            new("M42 110H96", nearWing, 9),
            new("M176 102L150 58Q147 52 154 52H176Q182 52 186 57L226 102Z", farWing),
            new("M180 102Q210 88 244 88Q256 88 256 100Q256 112 244 112Q210 114 180 102Z", design.Accent),
            new("M172 96H230L196 118H152Q144 118 150 112Z", nearWing),
            new("M262 100Q250 66 262 50Q274 66 262 100Q274 134 262 150Q250 134 262 100Z", Theme.Navy),
            new("M255 90Q274 92 277 100Q274 108 255 110Z", Theme.Gold),
        ]);

    /// <summary>
    /// The engine sits at the rear, over the hull. Its intake ends near x 145, and the first window
    /// begins at 166 - 6 = 160, so the two don't touch.
    /// </summary>
    public static VectorSprite NarrowJet(PlaneDesign design) => new(
        viewBox,
        [
            new("M196 106L172 72Q169 67 176 67H186Q191 67 195 71L240 106Z", farWing),
            new("M52 110L30 44H66L116 106Z", design.Accent),
            new("M16 42H74", Color.White, 10),
            Shape.Circle(63, 72, 9, Color.White),
            new("M36 112Q32 102 46 102H306Q340 102 376 130Q390 142 372 148Q356 153 320 153H140Q84 153 36 112Z", Color.White),
            new("M76 138H381Q383 144 372 148Q356 153 320 153H140Q106 153 76 138Z", design.Accent),
            new("M322 110H340L358 123H326Q322 123 322 119Z", Theme.Navy),
            .. Windows(from: 166, to: 298, count: 7, y: 121, radius: 6, Theme.Slate),
            .. Engine(x: 140, y: 114, radius: 17, design.Accent),
            new("M186 140H256L186 190Q180 194 174 194H158Q150 194 154 187Z", nearWing),
        ]);

    /// <summary>
    /// The far engine is painted first, behind wing and hull. The near one comes after the hull but
    /// before the near wing, which covers the tail end of its pod.
    /// </summary>
    public static VectorSprite WideBody(PlaneDesign design) => new(
        viewBox,
        [
            .. Engine(x: 252, y: 72, radius: 13, design.Accent),
            new("M196 92L160 48Q156 42 165 42H178Q184 42 189 46L250 92Z", farWing),
            new("M34 98L12 28Q10 20 19 20H38Q46 20 51 26L116 90Z", design.Accent),
            Shape.Circle(51, 60, 11, Color.White),
            new("M20 96Q16 86 30 86H312Q354 86 384 116Q402 136 378 147Q358 155 320 155H140Q70 155 20 96Z", Color.White),
            new("M61 132H391Q391 141 378 147Q358 155 320 155H140Q96 155 61 132Z", design.Accent),
            new("M334 100H356L373 115H338Q334 115 334 111Z", Theme.Navy),
            .. Windows(from: 114, to: 310, count: 10, y: 111, radius: 6, Theme.Slate),
            new("M44 106H86L44 134H24Q18 134 21 129Z", nearWing),
            .. Engine(x: 266, y: 174, radius: 22, design.Accent),
            new("M170 134H262L164 200Q158 204 152 204H132Q124 204 128 197Z", nearWing),
        ]);

    public static VectorSprite Jumbo(PlaneDesign design)
    {
        // A gold design puts its accent on the whole hull and gold on the trim. Otherwise the hull
        // is white and the accent is the trim. The tail's disc takes the hull's colour, so that it
        // stands out from the trim around it.
        var (body, trim, glass) = design.IsGold ? (design.Accent, Theme.Gold, Theme.Gold.Lighter(0.6f)) : (Color.White, design.Accent, Theme.Slate);
        return new(
            viewBox,
            [
                .. Engine(x: 226, y: 24, radius: 9, trim),
                .. Engine(x: 258, y: 47, radius: 9, trim),
                new("M196 66L154 14Q150 8 159 8H170Q176 8 181 12L254 66Z", farWing),
                new("M28 84L6 12Q4 4 13 4H36Q44 4 49 10L118 70Z", trim),
                Shape.Circle(47, 42, 12, body),
                new("M12 88Q6 76 22 73Q90 58 150 58H296Q354 58 388 108Q406 136 378 147Q358 155 320 155H140Q66 155 12 88Z", body),
                new("M60 131H393Q391 142 378 147Q358 155 320 155H140Q96 155 60 131Z", trim),
                new("M346 94H370L382 109H350Q346 109 346 105Z", design.IsGold ? glass : Theme.Navy),
                .. Windows(from: 130, to: 310, count: 10, y: 82, radius: 5.5f, glass),
                .. Windows(from: 110, to: 330, count: 12, y: 110, radius: 5.5f, glass),
                new("M38 98H84L38 128H16Q10 128 13 123Z", nearWing),
                .. Engine(x: 276, y: 163, radius: 16, trim),
                .. Engine(x: 224, y: 194, radius: 16, trim),
                new("M166 134H270L140 212Q134 216 128 216H108Q100 216 105 209Z", nearWing),
            ]);
    }

    /// <summary>
    /// One shape holds the whole row. Dividing by count - 1 puts the first and last windows exactly
    /// on from and to: 130 to 240 with 6 gives a step of 22. The count must be at least 2, as 1
    /// would divide zero by zero.
    /// </summary>
    static IEnumerable<Shape> Windows(float from, float to, int count, float y, float radius, Color glass) =>
        [new(string.Concat(Enumerable.Range(0, count).Select(i => Shape.CirclePath(float.Lerp(from, to, i / (count - 1f)), y, radius))), glass)];

    /// <summary>
    /// The hub comes second so that it lies on the tyre: for radius 12 it has radius 4.8.
    /// </summary>
    static Shape[] Wheel(float x, float y, float radius) => [Shape.Circle(x, y, radius, Theme.Navy), Shape.Circle(x, y, radius * 0.4f, nearWing)];

    /// <summary>A pod that trails to the left of the middle of its intake.</summary>
    static Shape[] Engine(float x, float y, float radius, Color color)
    {
        // For x 276, y 163 and radius 16, the intake spans y 147 to 179, and the pod narrows to a
        // nozzle at x 221.6 that is half as high, from 155 to 171. Darkening the colour keeps the
        // pod visible against a belly in the same accent.
        var (top, bottom, waist, nozzle) = (y - radius, y + radius, x - 2 * radius, x - 3.4f * radius);
        return
        [
            new(Invariant($"M{x} {top}Q{waist} {top} {nozzle} {y - radius / 2}v{radius}Q{waist} {bottom} {x} {bottom}Z"), color.Darker(0.12f)),
            new(Invariant($"M{x} {y - radius * 0.75f}v{radius * 1.5f}"), Theme.Navy, radius * 0.6f),
        ];
    }
}
