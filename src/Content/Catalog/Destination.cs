/*
 * Holds the made-up places and turns each one's colours and shapes into two sprites, a sky
 * gradient and a picture, when it is constructed. Cities takes its first names from the list here,
 * so a place added to it can also become a flight's destination.
 */
namespace Jumpseat.Content.Catalog;

/// <summary>A place that doesn't exist, with the picture for its travel poster.</summary>
public sealed record Destination(string Name, string Slogan, (uint Top, uint Bottom) Sky, uint Sun, Shape[] Scenery)
{
    public static readonly IReadOnlyList<Destination> All =
    [
        new("Coral Keys", "Sand between your toes by lunchtime", Sky: (0x2FA8E8, 0xCFF4F2), Sun: 0xFFF3B0, Scenery:
        [
            new("M0 720H1920V1080H0Z", Color.Hex(0x1FB6C9)),
            new("M0 880Q240 840 480 880T960 880T1440 880T1920 880V1080H0Z", Color.Hex(0x1494B8)),
            new("M260 780Q620 600 980 780Z", Color.Hex(0xFFE2A8)),
            new("M620 710Q610 590 660 500", Color.Hex(0x9A6238), 26),
            new("M660 500Q560 430 490 530Q580 480 660 500Q750 410 840 500Q750 475 660 500Z", Color.Hex(0x21A366)),
            new("M660 500Q770 510 790 610Q730 530 660 500Q560 520 560 610Q600 540 660 500Z", Color.Hex(0x21A366)),
        ]),
        new("Mount Marshmallow", "The softest landing in the mountains", Sky: (0x5468D4, 0xFFD3DF), Sun: 0xFFF6E0, Scenery:
        [
            new("M820 1080L1330 600L2100 1080Z", Color.Hex(0x7F83CF)),
            new("M-100 1080L620 450L1380 1080Z", Color.Hex(0x585FB0)),
            new("M620 450L826 620L730 600L670 660L590 596L510 640L460 590Z", Color.White),
            new("M0 920Q480 820 960 920T1920 900V1080H0Z", Color.Hex(0xEEF1FF)),
        ]),
        new("Apricot Dunes", "Where every evening is golden", Sky: (0xE85D75, 0xFFD58A), Sun: 0xFFF1C2, Scenery:
        [
            new("M0 760Q420 580 900 740T1920 680V1080H0Z", Color.Hex(0xF59E5B)),
            new("M0 900Q600 940 1100 820T1920 860V1080H0Z", Color.Hex(0xD9734A)),
            new("M480 900V640M480 800H410V720M480 760H550V680", Color.Hex(0x2F7D62), 44),
        ]),
    ];

    /// <summary>
    /// Both sprites are made once, from the constructor's arguments. A copy made by a with
    /// expression keeps the old sprites, even if it changes Sky, Sun or Scenery.
    /// </summary>
    public PanelSprite SkySprite { get; } = new() { Gradient = (Color.Hex(Sky.Top), Color.Hex(Sky.Bottom)) };

    /// <summary>
    /// The sun goes in first so that the scenery lies over it: its disc reaches down to y = 640 +
    /// 170 = 810, below the Coral Keys' horizon at 720.
    /// </summary>
    public VectorSprite Picture { get; } = new(ScreenCanvas.ReferenceSize, [Shape.Circle(1420, 640, 170, Color.Hex(Sun)), .. Scenery]) { Covers = true };
}
