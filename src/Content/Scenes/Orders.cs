namespace Fourfold.Content;

/// <summary>What is drawn over what on the battlefield. The hero is above the crowd, so that it can always be found.</summary>
public static class Orders
{
    public const short Ground = -100;
    public const short Lasers = -20;
    public const short Bombs = -10;
    public const short Figures = 0;
    public const short Bullets = 10;
    public const short Flashes = 20;
    public const short Warnings = 30;
    public const short HeroRing = 40;
    public const short Hero = 41;
    public const short Numbers = 50;
}
