namespace Fourfold.Engine;

/// <summary>Puts the point of the world where its node stands at the centre of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Canvas units for each unit of what the camera looks at.</summary>
    public float Scale { get; init; } = Screen.WorldScale;

    public Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.XY()) * Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Center);

    public Vector2 ToScreen(Vector3 worldPoint) => Vector2.Transform(worldPoint.XY(), WorldToScreen);

    /// <summary>The point of the plane z = 0 that is seen at a point of the screen.</summary>
    public Vector3 ToWorld(Vector2 screenPoint) => ((screenPoint - Screen.Center) / Scale + Node.Position.XY()).WithZ();

    protected override void OnEnable() => App.Stage.Camera = this;

    protected override void OnDisable()
    {
        if (App.Stage.Camera == this)
        {
            App.Stage.Camera = null;
        }
    }
}
