/*
 * Compares two ways of arriving at the same picture of the interface. After every change the test
 * takes the picture as updated from the frame before, then hides the canvas for one frame, shows
 * it again and takes the picture painted from nothing. The changes are not undone, so each
 * comparison covers the sum of those made so far. Painted is the one path to a picture: it steps
 * the engine, draws and reads the pixels.
 */
using Jumpseat.Content.Screens;
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

/// <summary>The interface is kept between frames and only its changed parts are painted again; a player must not be able to tell.</summary>
[Collection(OnVirtualDisplay.Name)]
[Trait("Needs", "Xvfb")]
public sealed class InterfacePaintingTests : IDisposable
{
    readonly DesktopHost host = new(640, 360);
    readonly Sandbox engine;
    readonly UiNode canvas;

    public InterfacePaintingTests()
    {
        engine = new Sandbox(host.Equip);
        host.ReadInput();
        canvas = engine.Add(new UiNode("Canvas").With(new ScreenCanvas(order: 0)));
    }

    public void Dispose()
    {
        host.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void The_interface_painted_again_in_parts_looks_as_it_does_painted_whole()
    {
        var shadow = new PanelSprite { Radius = 24, Lip = 8, ShadowBlur = 12, ShadowColor = Color.Black.WithAlpha(0.4f) };
        var card = canvas.Add(new UiNode("Card").At(Anchor.Left, 200).Sized(360, 200).With(new Image { Sprite = shadow, Color = Color.Hex(0x2A3A66) }));
        var label = card.Add(new UiNode("Label").Filling(20, 20, 20, 20).With(new Label { Text = "Day 3", Size = 56, Weight = FontWeight.Bold }));
        var ring = canvas.Add(new UiNode("Ring").At(Anchor.Center).Sized(160, 160).With(new Image { Sprite = Icons.Badge, Fill = 0.3f, Radial = true }));
        var list = canvas.Add(new UiNode("List").At(Anchor.Right, -200).Sized(300, 400).With(new Clip()));
        // Six items of height 100 at a spacing of 110 span 650 units, more than the 400 of the
        // list, so its Clip has something to cut off, both at rest and after the scroll.
        var items = Enumerable.Range(0, 6)
            .Select(i => list.Add(new UiNode($"Item {i}").At(Anchor.Top, y: -i * 110).Sized(280, 100).With(new Image { Sprite = shadow, Color = Color.Hex(0xF2B134) })))
            .ToList();

        (string Change, Action Make)[] changes =
        [
            ("the card moved", () => card.AnchoredPosition += new Vector2(37.3f, 12.6f)),
            ("the text changed", () => label.Get<Label>()!.Text = "Day 14"),
            ("the ring filled", () => ring.Get<Image>()!.Fill = 0.85f),
            ("the list scrolled", () => items.ForEach(item => item.AnchoredPosition += new Vector2(0, 73))),
            ("the list moved", () => list.AnchoredPosition -= new Vector2(90, 30)),
            ("an item faded", () => items[1].Get<Image>()!.Color = Color.White.WithAlpha(0.3f)),
            ("the card went", () => card.Active = false),
        ];

        // Gives the first change an earlier frame to be painted over; without it that change would
        // be painted whole too.
        Painted();
        foreach (var (change, make) in changes)
        {
            make();
            var inParts = Painted();
            // The frame drawn while hidden clears the canvas away, so that nothing kept from
            // before can serve the next picture.
            canvas.Active = false;
            Painted();
            canvas.Active = true;
            var whole = Painted();
            // Pairs the pixels by position and allows no tolerance: one pixel off by one step of
            // colour fails the change named in the message.
            var differing = inParts.Zip(whole).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"After {change}, {differing} pixels differ from the interface painted whole.");
        }
    }

    /// <summary>
    /// The order matters: the step lets the engine take in the change, the drawing shows it, and
    /// only then are the pixels read.
    /// </summary>
    uint[] Painted()
    {
        engine.Step();
        host.Draw();
        return host.ReadPixels();
    }
}
