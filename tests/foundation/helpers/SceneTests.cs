/*
 * Checks the camera's conversions from viewport and screen to world units, and the helper that
 * finds or adds a component on a node. Objects join the scene through run, and run.Step advances
 * it.
 */
namespace Pairlane.Foundation.Tests;

public class SceneTests : FoundationTest
{
    [Fact]
    public void The_camera_measures_the_view_in_world_units()
    {
        var camera = run.Add(new Camera { OrthographicSize = 8 });

        // A size of 8 is half the view's height, so the far corner lies 16 up and, on this
        // display, 9 across.
        Assert.Equal(new Vector3(9, 16, 0), camera.ViewportToWorld(new(1, 1, 0)));
        Assert.Equal(4, camera.ViewportToWorldHeight(new(0, 0.75f, 0), new(0, 0.5f, 0)));
        Assert.Equal(4.5, camera.ScreenToWorldWidth(new(Display.Width / 2, 0, 0)), precision: 4);
    }

    [Fact]
    public void A_component_is_added_only_when_its_node_lacks_one()
    {
        var neighbour = run.Add(new Bystander());
        var camera = neighbour.GetOrAddComponent<Camera>();
        Assert.Same(camera, neighbour.GetOrAddComponent<Camera>());

        camera.Destroy();
        // The step lets the scene process the destruction before the node is asked again.
        run.Step();

        Assert.NotSame(camera, neighbour.GetOrAddComponent<Camera>());
    }
}
