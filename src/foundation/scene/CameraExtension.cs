/*
 * Converts both points with the camera and subtracts the results; the width and height methods
 * take one component of that difference, along a world axis.
 */
namespace Larkspin.Utility;

/// <summary>How far apart two points of the viewport, or two pixels, are in the world.</summary>
public static class CameraExtension
{
    /// <summary>
    /// If top maps to (3, 2, 0) and bottom to (-3, -2, 0), this gives (6, 4, 0); swapping them
    /// negates it.
    /// </summary>
    public static Vector3 ViewportToWorld(this Camera camera, Vector3 top, Vector3 bottom = default) =>
        camera.ViewportToWorldPoint(top) - camera.ViewportToWorldPoint(bottom);

    public static float ViewportToWorldWidth(this Camera camera, Vector3 top, Vector3 bottom = default) =>
        camera.ViewportToWorld(top, bottom).X;

    public static float ViewportToWorldHeight(this Camera camera, Vector3 top, Vector3 bottom = default) =>
        camera.ViewportToWorld(top, bottom).Y;

    public static Vector3 ScreenToWorld(this Camera camera, Vector3 top, Vector3 bottom = default) =>
        camera.ScreenToWorldPoint(top) - camera.ScreenToWorldPoint(bottom);

    public static float ScreenToWorldWidth(this Camera camera, Vector3 top, Vector3 bottom = default) =>
        camera.ScreenToWorld(top, bottom).X;

    /// <summary>
    /// Signed, so negative when top maps to a lower world Y than bottom.
    /// </summary>
    public static float ScreenToWorldHeight(this Camera camera, Vector3 top, Vector3 bottom = default) =>
        camera.ScreenToWorld(top, bottom).Y;
}
