namespace Fourfold.Engine;

// Where a node is. Nodes turn and scale in the plane; z is only carried along.
public partial class Node
{
    private Vector3 offset;
    private Matrix3x2 toWorld;
    private float worldZ;

    // While a node is stale, so is everything below it.
    private bool isPlaceStale = true;

    // A chain of the children that have settled since this node last moved. They alone need telling when it moves again,
    // which spares a walking unit the visit to its dozens of idle bullets and numbers.
    private Node? firstDependent;
    private Node? nextDependent;
    private bool isDependent;

    public Vector3 LocalPosition
    {
        get => offset + Origin.WithZ();
        set => Offset = value - Origin.WithZ();
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlace();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePlace();
        }
    } = Vector2.One;

    /// <summary>The position in the world; under a canvas, that is the position on the screen.</summary>
    public Vector3 Position
    {
        get
        {
            SettlePlace();
            return new Vector3(toWorld.M31, toWorld.M32, worldZ);
        }

        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value.XY()).WithZ(value.Z - Parent.worldZ);
    }

    /// <summary>Degrees, anticlockwise, in the world.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            SettlePlace();
            return toWorld;
        }
    }

    /// <summary>The distance from <see cref="Origin"/>.</summary>
    protected Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            InvalidatePlace();
        }
    }

    /// <summary>The point of the parent that this node is measured from.</summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    /// <summary>A point of the world in this node's own frame; zero if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    protected void InvalidatePlace()
    {
        if (isPlaceStale)
        {
            return;
        }

        isPlaceStale = true;
        ReleaseDependents();
    }

    private void ReleaseDependents()
    {
        for (var child = firstDependent; child is not null;)
        {
            child.InvalidatePlace();
            var next = child.nextDependent;
            child.nextDependent = null;
            child.isDependent = false;
            child = next;
        }

        firstDependent = null;
    }

    private void SettlePlace()
    {
        if (isPlaceStale)
        {
            WorkOutPlace();
        }
    }

    // Axis by axis, which stays in registers; multiplying whole matrices here was a fifth of a crowded frame.
    private void WorkOutPlace()
    {
        var position = LocalPosition;
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCosPi(LocalRotation / 180);
        var (x, y, origin) = (new Vector2(cos, sin) * LocalScale.X, new Vector2(-sin, cos) * LocalScale.Y, position.XY());
        worldZ = position.Z;
        if (Parent is { } parent)
        {
            parent.SettlePlace();
            ref readonly var outer = ref parent.toWorld;
            (x, y, origin) = (Vector2.TransformNormal(x, outer), Vector2.TransformNormal(y, outer), Vector2.Transform(origin, outer));
            worldZ += parent.worldZ;
            if (!isDependent)
            {
                (nextDependent, parent.firstDependent, isDependent) = (parent.firstDependent, this, true);
            }
        }

        toWorld = Matrix3x2.Create(x, y, origin);
        isPlaceStale = false;
    }
}
