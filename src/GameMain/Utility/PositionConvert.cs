/*
 * Screen points are the common currency here: the stage's camera ties them to the world, the
 * controller's UICamera to the interface, and WorldPointToUILocalPoint chains both halves.
 */
namespace GamePlayNS;

/// <summary>Conversions between the screen, the world and the interface.</summary>
public static class PositionConvert
{
    private static Camera MainCamera => App.Stage.Camera ?? throw new InvalidOperationException("No loaded scene has a camera.");

    public static Vector2 WorldPointToScreenPoint(Vector3 worldPoint) => MainCamera.ToScreen(worldPoint);

    public static Vector3 ScreenPointToWorldPoint(Vector2 screenPoint) => MainCamera.ToWorld(screenPoint);

    public static Vector2 UIPointToScreenPoint(Vector3 worldPoint) => GamePlayController.Instance.UICamera.ToScreen(worldPoint);

    /// <summary>
    /// Keeps only X and Y of the camera's answer; Z comes from rt, so the point stays at that box's
    /// depth.
    /// </summary>
    public static Vector3 ScreenPointToUIPoint(Box rt, Vector2 screenPoint) =>
        GamePlayController.Instance.UICamera.ToWorld(screenPoint) with { Z = rt.Position.Z };

    public static Vector2 ScreenPointToUILocalPoint(Vector2 screenPoint) => GamePlayController.Instance.Canvas.Node.ToLocal(screenPoint);

    public static Vector2 WorldPointToUILocalPoint(Vector3 worldPoint) => ScreenPointToUILocalPoint(WorldPointToScreenPoint(worldPoint));

    /// <summary>
    /// Converts nothing, so the node's position must already be in the coordinates that
    /// targetRect.Contains expects.
    /// </summary>
    public static bool IsLocalPointInTargetRect(Box targetRect, Node point) => targetRect.Contains(point.Position.XY());
}
