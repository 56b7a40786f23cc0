/*
 * Shakes a camera by placing it at a random offset from the rest position noted on waking.
 * PlayShake only sets the strength; OnFrame moves the camera and lets the strength run down.
 */
namespace GamePlayNS;

/// <summary>Shakes the camera that it sits on. Nothing else may move that camera.</summary>
public sealed class CameraShake : Component
{
    public float shakeAmount = 0.3f;
    public float shakeTime = 0.4f;
    public float decreaseSpeed = 2.5f;

    private Vector3 _originalPos;
    private float _currentShake;

    public void PlayShake() => _currentShake = shakeAmount;

    /// <summary>
    /// The amount stays in the field, so later calls without arguments use it too.
    /// </summary>
    public void PlayShake(float customAmount, float customTime)
    {
        shakeAmount = customAmount;
        shakeTime = customTime;
        PlayShake();
    }

    protected override void OnWake() => _originalPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (_currentShake > 0)
        {
            Node.LocalPosition = _originalPos + App.Dice.InsideUnitSphere() * _currentShake;
            // With the defaults, 0.3 falls by 2.5 a second and is spent after about 0.12 seconds.
            _currentShake -= App.Clock.Delta * decreaseSpeed;
        }
        else
        {
            _currentShake = 0;
            Node.LocalPosition = _originalPos;
        }
    }
}
