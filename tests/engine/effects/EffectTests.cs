/*
 * Checks that the resting angle of a pushed body does not depend on the frame rate, and that a
 * pool hands out a burst's node again once it was returned.
 */
namespace Pairlane.Engine.Tests;

public class EffectTests : EngineTest
{
    [Fact]
    public void A_pushed_body_comes_to_rest_at_the_same_angle_at_any_frame_rate()
    {
        var slow = RestingAngle(1.0 / 30);

        Assert.NotEqual(0, slow);
        Assert.Equal(slow, RestingAngle(1.0 / 240));

        // Gives a new body the same push and lets it come to rest at the given pace. The two
        // angles must be exactly equal, not just close.
        float RestingAngle(double frameSeconds)
        {
            var body = Game.Add(new RotatingBody(inertia: 1, angularDrag: 2));
            body.AddTorque(2000);
            Game.Pace = frameSeconds;
            Game.Settle();
            Assert.Equal(0, body.AngularVelocity);
            return body.Node.Rotation;
        }
    }

    [Fact]
    public void A_pooled_burst_is_drawn_while_it_plays_and_its_node_is_used_again()
    {
        var burst = Template.Of(() => new ParticleSystem(new RoundedBox(0), Color.White));
        var pool = Show().Add(new ObjectPool(burst));
        var node = pool.Spawn(burst.Name);
        node.Get<ParticleSystem>()!.Play().OnComplete(() => pool.Return(node));

        Game.Wait(0.3);
        Assert.True(AnythingIsDrawn());
        // The first node still plays and is not yet returned, so the pool must give another.
        // OnComplete returns it later, and then it is the one used again.
        Assert.NotSame(node, pool.Spawn(burst.Name));

        Game.Settle();
        Assert.False(AnythingIsDrawn());
        Assert.Same(node, pool.Spawn(burst.Name));
    }

    bool AnythingIsDrawn()
    {
        using var picture = Game.Render();
        return picture.Pixels.Any(pixel => pixel.Red > 0);
    }
}
