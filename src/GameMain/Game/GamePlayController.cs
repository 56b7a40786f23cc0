namespace GamePlayNS;

/// <summary>The camera and canvas of the interface.</summary>
public sealed class GamePlayController : TMonoSingleton<GamePlayController>
{
    public Camera UICamera = null!;
    public Canvas Canvas = null!;
}
