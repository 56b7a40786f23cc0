/*
 * Checks two kinds of singleton. The plain one runs its constructor again after a failure and then
 * keeps the object. The scene one is looked up again when the node of the current instance is
 * destroyed, and is created when none is left.
 */
namespace Fourfold.Tests;

public class SingletonTests
{
    [Fact]
    public void AConstructorThatFailsIsTriedAgainAndThenNeverMore()
    {
        Assert.IsType<IOException>(Assert.ThrowsAny<Exception>(() => Flaky.Instance).GetBaseException());

        Assert.Same(Flaky.Instance, Flaky.Instance);
        // Instance was read three times: the first threw, the second built the object and the
        // third reused it.
        Assert.Equal(2, Flaky.Attempts);
    }

    [Fact]
    public void ASceneSingletonIsFoundAnewOnceItsObjectHasGoneAndIsMadeIfThereIsNone()
    {
        using var app = new BareApp();
        var (first, second) = (app.Add(new Anchor()), app.Add(new Anchor()));
        Assert.Same(first, Anchor.Instance);

        first.Node.Destroy();
        Assert.Same(second, Anchor.Instance);

        second.Node.Destroy();
        var made = Anchor.Instance;
        Assert.Equal((nameof(Anchor), true), (made.Node.Name, made.IsLive));
        Assert.Same(made, Anchor.Instance);
    }

    private sealed class Anchor : TMonoSingleton<Anchor>;

    private sealed class Flaky : Singleton<Flaky>
    {
        public Flaky()
        {
            if (++Attempts == 1)
            {
                throw new IOException();
            }
        }

        public static int Attempts { get; private set; }
    }
}
