/*
 * Puts things to use in front of the running game's camera and checks the interact button, the
 * item label and the use counts that follow. The field starts a game for each test; InView then
 * hangs a thing in the camera's view and steps the game, so that the look has moved before
 * anything is asserted. Thing is a bare target that counts its uses, and NamedThing adds what the
 * label needs.
 */
using Jumpseat.Content.Screens;
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class InteractButtonTests : IDisposable
{
    readonly TestGame game = TestGame.Started();

    static InteractionButtonManager Controls => InteractionButtonManager.instance;

    static InformationCanvasHandler Inspector => InformationCanvasHandler.instance;

    static (bool Button, bool Label) Shown => (Controls.interactButton.Node.Active, Inspector.holder.Active);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_button_and_the_label_follow_the_look_target()
    {
        Assert.Equal((false, false), Shown);

        var named = InView(new NamedThing(), distance: 0.9f);
        Assert.Equal((true, true), Shown);
        Assert.Same(Icons.Of(InteractionType.Press), Controls.iconImg.Sprite);
        Assert.Equal(("Cups", Icons.Of(InteractionObjectType.Cup)), (Inspector.text.Text, Inspector.iconImg.Sprite));

        // The second thing hangs nearer, at 0.5 against 0.9, so it takes the look from the named
        // one. It is not inspectable, so the label goes while the button stays.
        var plain = InView(new Thing(), distance: 0.5f);
        Assert.Equal((true, false), Shown);

        named.Node.Destroy();
        plain.Node.Destroy();
        game.Step(3);
        Assert.Equal((false, false), Shown);
    }

    [Fact]
    public void A_double_tap_interacts_once_and_a_failed_interaction_leaves_the_button_working()
    {
        var thing = InView(new Thing(), distance: 0.5f);
        game.Press(Key.E);
        game.Wait(0.3f);
        // A press 0.3 seconds after the first is swallowed, so the count stays at 1.
        game.Press(Key.E);
        Assert.Equal(1, thing.Uses);

        game.Wait(0.1f);
        thing.IsBroken = true;
        game.Press(Key.E);
        // The error is expected here and must not leave the button blocked: the press after the
        // next wait has to count.
        game.ExpectError(nameof(InvalidOperationException));

        game.Wait(0.5f);
        thing.IsBroken = false;
        game.Press(Key.E);
        Assert.Equal(2, thing.Uses);
    }

    [Fact]
    public void A_press_and_a_key_both_work_while_the_target_is_lost_and_found_in_every_frame()
    {
        var (thing, losses) = (InView(new NamedThing(), distance: 0.9f), 0);
        var refusedSlot = new ItemIndicatorController { InteractionObject = InteractionObjectType.Tray };
        InView(refusedSlot, distance: 0.5f, new MeshRenderer(new Mesh([], []), new Material(Shader.Toon)));
        InteractionManager.instance.UndetectedEvent += () => losses++;

        var middle = Controls.interactButton.Rect.ScreenPoint(Anchor.Center);
        // A drag of one unit is a press held over several frames, so the target is lost and found
        // between the finger going down and lifting. At least ten losses prove that, and the press
        // must still count just once.
        game.Drag(middle, middle + Vector2.One);
        Assert.True(losses >= 10);
        Assert.Equal(1, thing.Uses);

        game.Wait(0.5f);
        game.Press(Key.Space);
        Assert.Equal((2, (true, true)), (thing.Uses, Shown));
    }

    T InView<T>(T thing, float distance, params IEnumerable<SceneObject> parts)
        where T : Component
    {
        // The thing is a child of the camera's node, so it stays straight ahead however the camera
        // turns.
        CameraManager.instance.gameCam.Node.Add(new Node("Thing", new Body(), new SphereCollider(0.05f), thing).With(parts).Placed(Vector3.Forward * distance));
        game.Step(2);
        return thing;
    }

    class Thing : Component, IInteractable
    {
        public int Uses { get; private set; }

        public bool IsBroken { get; set; }

        public InteractionType GetInteractionType() => InteractionType.Press;

        /// <summary>
        /// When broken, the throw comes before the sum is stored, so a failed use leaves Uses as it
        /// was.
        /// </summary>
        public void Interact() => Uses += IsBroken ? throw new InvalidOperationException() : 1;

        public void SetHighlight(bool state)
        {
        }
    }

    sealed class NamedThing : Thing, IInspectable
    {
        public string GetItemNameText() => "Cups";

        public InteractionObjectType GetInteractionObjectType() => InteractionObjectType.Cup;

        public ItemType GetItemType() => ItemType.Default;
    }
}
