/*
 * Builds running tweens for transforms, colours and callers' own values. The animating methods
 * hand a getter, a setter and a mixing function to `Between`, whose new `Tween` adds itself to the
 * list that `Tween.AdvanceAll` goes through, so the result is needed only for chaining calls such
 * as `After` or `Then`. Tweens of one property don't replace each other: while two play, both
 * write and the later made has the last word.
 */
namespace Jumpseat.Engine.Tweening;

/// <summary>The everyday tweens. One that is given <c>from</c> jumps there at once; the others start from where the value is when they begin.</summary>
public static class Tweens
{
    extension(SceneObject target)
    {
        // Matches only tweens made on this very object: those of a node's graphic have the graphic
        // as target and play on. Values stay where they are, and `Then` actions don't run.
        public void StopTweens() => Tween.StopAllOf(target);

        public Tween Animate(float from, float to, float seconds, Action<float> set) => Between(target, () => from, set, float.Lerp, from, to, seconds);
    }

    extension(Node node)
    {
        public Tween Move(Vector3 to, float seconds, Vector3? from = null) =>
            Between(node, () => node.Position, value => node.Position = value, Vector3.Lerp, from, to, seconds);

        public Tween MoveLocal(Vector3 to, float seconds, Vector3? from = null) =>
            Between(node, () => node.LocalPosition, value => node.LocalPosition = value, Vector3.Lerp, from, to, seconds);

        // Rereads the position at each write and replaces X alone, so a `MoveLocalZ` can play at
        // the same time.
        public Tween MoveLocalX(float to, float seconds) =>
            Between(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, float.Lerp, null, to, seconds);

        public Tween MoveLocalZ(float to, float seconds) =>
            Between(node, () => node.LocalPosition.Z, z => node.LocalPosition = node.LocalPosition with { Z = z }, float.Lerp, null, to, seconds);

        /// <summary>Moves along an arc whose top is <paramref name="height"/> above the straight way.</summary>
        public Tween Jump(Vector3 to, float height, float seconds) =>
            Between(node, () => node.Position, value => node.Position = value, (a, b, t) => Vector3.Lerp(a, b, t) + Vector3.Up * (4 * height * t * (1 - t)), null, to, seconds)
                .Eased(Ease.Linear);

        public Tween RotateLocal(Quaternion to, float seconds) =>
            Between(node, () => node.LocalRotation, value => node.LocalRotation = value, Quaternion.Slerp, null, to, seconds);

        // A null `from` makes the whole product null, which `Between` takes as starting from the
        // current scale.
        public Tween Scale(float to, float seconds, float? from = null) =>
            Between(node, () => node.LocalScale, value => node.LocalScale = value, Vector3.Lerp, Vector3.One * from, new Vector3(to), seconds);

        public Tween ScaleY(float to, float seconds, float? from = null) =>
            Between(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, float.Lerp, from, to, seconds);
    }

    extension(UiNode rect)
    {
        // A `LayoutGroup` writes the same property when it places its items, so the two compete
        // over a rectangle in one.
        public Tween Slide(Vector2 to, float seconds) =>
            Between(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, Vector2.Lerp, null, to, seconds);

        public Tween SlideX(float to, float seconds, float? from = null) =>
            Between(rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, float.Lerp, from, to, seconds);

        public Tween SlideY(float to, float seconds, float? from = null) =>
            Between(rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, float.Lerp, from, to, seconds);
    }

    extension(Graphic graphic)
    {
        public Tween Recolor(Color to, float seconds, Color? from = null) =>
            Between(graphic, () => graphic.Color, value => graphic.Color = value, Color.Lerp, from, to, seconds);

        // Keeps the current red, green and blue at each write, whereas `Recolor` writes alpha too.
        public Tween Fade(float to, float seconds) =>
            Between(graphic, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), float.Lerp, null, to, seconds);
    }

    static Tween Between<T>(SceneObject target, Func<T> get, Action<T> set, Func<T, T, float, T> mix, T? from, T to, float seconds)
        where T : struct
    {
        var start = default(T);
        if (from is { } given)
        {
            set(given);
        }

        // `begin` runs once, after any delay, so `start` holds for all laps of a loop. At exactly
        // 1 `to` is set as given, free of rounding in `mix`.
        return new Tween(target, seconds, t => set(t == 1 ? to : mix(start, to, t)), begin: () => start = from ?? get());
    }
}
