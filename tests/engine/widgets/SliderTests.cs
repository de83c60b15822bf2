/*
 * Checks the width a slider gives its fill for values in and out of range.
 */
namespace Pairlane.Engine.Tests;

public class SliderTests : EngineTest
{
    /// <summary>
    /// On a track of 800 by 40, 1.2 is held at the full 800, and 0.001, which would give 0.8, at
    /// the track's height of 40.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 600)]
    [InlineData(1.2f, 800)]
    [InlineData(0.001f, 40)]
    [InlineData(float.NaN, 0)]
    public void The_fill_shows_the_value_but_stays_on_its_track_and_keeps_its_shape(float value, float width)
    {
        var fill = new Node();
        Show(new Node().Sized(800, 40).With(new Slider(fill), out var slider));

        slider.Value = value;
        Game.Run.Stage.UpdateLayout();

        Assert.Equal(width, fill.Size.X, precision: 1);
    }
}
