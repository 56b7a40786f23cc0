namespace GamePlayNS;

/// <summary>Small conversions and walks that many parts of the game share.</summary>
public static class GameUtility
{
    public static Vector2Int GridPosIdxToCoord(int posIdx) => new(posIdx % Constant.Area.MaxArea.X, posIdx / Constant.Area.MaxArea.X);

    public static bool IsOnBoard(Vector2Int coord) =>
        coord is { X: >= 0, Y: >= 0 } && coord.X < Constant.Area.MaxArea.X && coord.Y < Constant.Area.MaxArea.Y;

    /// <summary>Coordinates off the board alias cells on it, so ask <see cref="IsOnBoard"/> first.</summary>
    public static int GridCoordToPosIdx(Vector2Int coord) => coord.Y * Constant.Area.MaxArea.X + coord.X;

    /// <summary>Cuts towards zero: -2.7 gives -2.</summary>
    public static int ForceFloorToInt(float value) => (int)value;

    /// <summary>Degrees, from -180 to 180.</summary>
    public static float GetAngle(Vector2 direct) => MathF.Atan2(direct.Y, direct.X) * 57.29578f;

    public static Tween DelayExcute(float delayTime, Action action) => App.Tweens.Start(new Tween(0, 1, delayTime) { Completed = action });

    /// <summary>Visits every descendant, inactive ones too, each before its own children.</summary>
    public static void TraverseAllChildren(Node? parent, Action<Node>? onVisit)
    {
        foreach (var child in parent?.Children ?? [])
        {
            onVisit?.Invoke(child);
            TraverseAllChildren(child, onVisit);
        }
    }

    /// <summary>The accepted components of the descendants whose own switch is on.</summary>
    public static List<T> GetAllChildren<T>(Node? parent, Predicate<T>? onCheck)
        where T : class
    {
        List<T> found = [];
        TraverseAllChildren(parent, child =>
        {
            if (child.Active && child.Get<T>() is { } component && onCheck?.Invoke(component) == true)
            {
                found.Add(component);
            }
        });
        return found;
    }

    /// <summary>Where the info panels go, whatever they describe.</summary>
    public static Vector3 GetPos(Box rectTransform, int deltaX) => InfoPanel.ScreenPosition;

    /// <summary>Moves a node straight at a target. Returns false, without moving, once it is there.</summary>
    public static bool HomeIn(Node node, Vector3 target, float distance)
    {
        const float Reach = 0.1f;
        var way = target - node.Position;
        float length = way.Length();
        if (length <= Reach)
        {
            return false;
        }

        // A long frame must not carry it past the target, or it would swing to and fro for ever.
        node.Position += way / length * Math.Min(distance, length);
        return true;
    }
}
