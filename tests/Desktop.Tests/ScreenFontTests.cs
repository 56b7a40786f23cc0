using Fourfold.Framework;

namespace Fourfold.Tests;

/// <summary>The texts in the real window, drawn in the language and the face of the font that they should be.</summary>
public class ScreenFontTests
{
    // The caption of the Quit button, and the size of its text, in canvas units.
    private const float CaptionFontSize = 34;
    private static readonly Vector2 QuitCaption = new(1136, 174);
    private static readonly Vector2 QuitCaptionSize = new(178, 72);

    private static readonly Vector2 LanguageDropdown = new(1120, 704);
    private static readonly Vector2 SimplifiedChineseOption = new(1120, 612);

    [Fact]
    public void ChineseChosenInTheSettingsIsDrawnAtTheNextStartInTheSimplifiedChineseFace()
    {
        using var game = new RealWindow();
        game.Click(Landmark.Settings);
        int unopened = game.Pixel(SimplifiedChineseOption.X, SimplifiedChineseOption.Y);
        game.Click(LanguageDropdown.X, LanguageDropdown.Y);
        game.WaitUntil(() => game.Pixel(SimplifiedChineseOption.X, SimplifiedChineseOption.Y) != unopened, "the list of languages");
        game.Click(SimplifiedChineseOption.X, SimplifiedChineseOption.Y);
        game.WaitUntil(() => (int?)game.Settings[Constant.Setting.Language] == (int)Language.ChineseSimplified);

        game.Restart();
        game.WaitFor(Landmark.Settings);

        // Of a collection, the face that is named in Simplified Chinese, whichever the game chose. Another, such as a Japanese one,
        // draws the walking radical of 退 ("quit") another way.
        using var font = game.OpenFont();
        var faces = FontFaces.Of(font.Path);
        int simplified = Array.FindIndex(faces, face => face.NamedInSimplifiedChinese) is >= 0 and int named ? named : font.Face;
        using var shown = new TrueTypeFont(font.Path, simplified);
        double match = Match(game, shown);
        Assert.True(match > 0.98, $"The caption matches face {simplified} of {font.Path} by {match:F3}.");

        int other = Array.FindIndex(faces, face => !face.NamedInSimplifiedChinese);
        if (other >= 0 && other != simplified)
        {
            using var otherFont = new TrueTypeFont(font.Path, other);
            double otherMatch = Match(game, otherFont);
            Assert.True(otherMatch < match - 0.02, $"The caption matches face {simplified} by {match:F3}, and face {other} as well, by {otherMatch:F3}.");
        }
    }

    /// <summary>How well, from -1 to 1, the first glyph of the caption matches that font at the best of a few places and sizes.</summary>
    private static double Match(RealWindow game, TrueTypeFont font)
    {
        var corner = game.ToPixel(QuitCaption + new Vector2(-QuitCaptionSize.X, QuitCaptionSize.Y) / 2);
        var far = game.ToPixel(QuitCaption + new Vector2(QuitCaptionSize.X, -QuitCaptionSize.Y) / 2);
        var (width, height) = (far.X - corner.X, far.Y - corner.Y);
        double[] brightness = [.. game.Display.Pixels(corner.X, corner.Y, width, height).Select(Brightness)];

        int pixelSize = (int)MathF.Round(CaptionFontSize * game.Measure().X / Screen.Width);
        double best = -1;
        for (int size = pixelSize - 1; size <= pixelSize + 1; size++)
        {
            var glyph = font.Rasterize('退', size);
            for (int y = 0; y + glyph.Height <= height; y++)
            {
                for (int x = 0; x + glyph.Width <= width; x++)
                {
                    best = Math.Max(best, Correlation(glyph, brightness, width, x, y));
                }
            }
        }

        return best;
    }

    private static double Brightness(int rgb) => (rgb >> 16 & 0xFF) + (rgb >> 8 & 0xFF) + (rgb & 0xFF);

    private static double Correlation(GlyphBitmap glyph, double[] screen, int screenWidth, int left, int top)
    {
        double sumA = 0, sumB = 0, sumAA = 0, sumBB = 0, sumAB = 0;
        for (int y = 0; y < glyph.Height; y++)
        {
            for (int x = 0; x < glyph.Width; x++)
            {
                double a = glyph.Coverage[y * glyph.Width + x];
                double b = screen[(top + y) * screenWidth + left + x];
                (sumA, sumB, sumAA, sumBB, sumAB) = (sumA + a, sumB + b, sumAA + a * a, sumBB + b * b, sumAB + a * b);
            }
        }

        int n = glyph.Width * glyph.Height;
        double spread = Math.Sqrt((sumAA - sumA * sumA / n) * (sumBB - sumB * sumB / n));
        return spread == 0 ? -1 : (sumAB - sumA * sumB / n) / spread;
    }
}
