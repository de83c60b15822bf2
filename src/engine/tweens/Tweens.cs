namespace Pairlane.Engine;

/// <summary>The everyday tweens of nodes and graphics.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Tween.To(node, () => node.Position, position => node.Position = position, to, seconds, Vector2.Lerp);

        public Tween TweenX(float to, float seconds) =>
            Tween.To(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds, float.Lerp);

        public Tween TweenScale(Vector2 to, float seconds) =>
            Tween.To(node, () => node.Scale, scale => node.Scale = scale, to, seconds, Vector2.Lerp);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        public Tween TweenRotation(float to, float seconds) =>
            Tween.To(node, () => node.Rotation, degrees => node.Rotation = degrees, to, seconds, float.Lerp);

        public Tween TweenAlpha(float to, float seconds) =>
            Tween.To(node, () => node.Alpha, alpha => node.Alpha = alpha, to, seconds, float.Lerp);

        /// <summary>
        /// Adds <paramref name="punch"/> to the scale and springs back. The vibrato is swings per second, and the
        /// elasticity is how far a swing may go to the other side.
        /// </summary>
        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max((int)(vibrato * seconds), 1);
            Tween? tween = null;
            return tween = new Tween.Change<Vector2>(node, Begin, scale => node.Scale = scale, seconds, (rest, t) =>
            {
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
                return rest + punch * (swing < 0 ? swing * elasticity : swing);
            }).Eased(Ease.Linear);

            // A punch that began in the middle of another would take the swollen scale for the one to come back to.
            Vector2 Begin()
            {
                node.LatestPunch?.Kill(complete: true);
                node.LatestPunch = tween;
                return node.Scale;
            }
        }
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float seconds) =>
            Tween.To(graphic.Node, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

        public Tween TweenAlpha(float to, float seconds) =>
            Tween.To(graphic.Node, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds, float.Lerp);
    }
}
