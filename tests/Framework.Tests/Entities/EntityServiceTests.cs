namespace Fourfold.Tests;

/// <summary>
/// Follows entities from show to hide and back out of the pool. AddService registers a template
/// whose Probe script logs its callbacks with the entity's id, and Show returns the handle of the
/// new entity. Tests then compare the order of callbacks, and check that handles, ids and pooled
/// objects do not get mixed up. TakeLog also empties the log, so each comparison covers what
/// happened since the last one.
/// </summary>
public class EntityServiceTests
{
    [Fact]
    public void AnEntityIsShownWithinTheCallAndItsObjectServesTheNextShow()
    {
        using var app = new ServiceApp();
        var entities = AddService(app);
        EntityShownEvent? pooled = null;
        // Keeps the event object but reads the id at once, because the event is cleared after
        // delivery and its Entity is null once the frame is over.
        app.Log<EntityShownEvent>(e => $"shown {(pooled = e).Entity.Id}");

        var first = Show(entities, 1);
        Assert.Equal("create 1, show 1", app.TakeLog());
        app.Step();
        Assert.Equal("shown 1, update 1", app.TakeLog());
        Assert.Null(pooled!.Entity);
        // Id 1 is still in use, so a second show under it is refused.
        Assert.Throws<FrameworkException>(() => Show(entities, 1));

        entities.Hide(first);
        Assert.False(first.Script.Node.IsLive);
        var second = Show(entities, 1);
        // There is no second "create": the pooled object is shown again under a new handle.
        Assert.Equal("hide 1, recycle 1, show 1", app.TakeLog());
        Assert.Same(first.Script, second.Script);

        // The old handle has the same id and script as the new one, yet must not be able to hide
        // it. The next two lines check that the refused call changed nothing.
        Assert.Throws<FrameworkException>(() => entities.Hide(first));
        Assert.Same(second, entities.Find(1));
        Assert.True(second.Script.Node.IsLive);
    }

    [Fact]
    public void AnEntityHiddenDuringTheUpdateGetsNoMoreOfIt()
    {
        using var app = new ServiceApp();
        var entities = AddService(app);
        // The first entity's update hides itself and the second while the service is still going
        // through its entities. The second must then be skipped, the third must still get its
        // turn, and the next frame updates the third alone.
        var shown = Enumerable.Range(1, 3).Select(id => Show(entities, id)).ToList();
        ((Probe)shown[0].Script).Updating = () => shown[..2].ForEach(entities.Hide);
        app.TakeLog();

        app.Step(2);

        Assert.Equal("update 1, hide 1, recycle 1, hide 2, recycle 2, update 3, update 3", app.TakeLog());
    }

    [Fact]
    public void AnAttachedEntityIsHiddenWithItsOwnerAndReturnsToItsGroup()
    {
        using var app = new ServiceApp();
        var entities = AddService(app);
        var (owner, child) = (Show(entities, 1), Show(entities, 2));
        var hand = owner.Script.Node.Add(new Node("Hand"));
        // The owner has no node called "Foot", so attaching fails, and the child can still be
        // attached to "Hand" afterwards.
        Assert.Throws<FrameworkException>(() => entities.Attach(child, 1, "Foot", null));
        entities.Attach(child, 1, "Hand", null);
        Assert.Same(hand, child.Script.Node.Parent);
        app.TakeLog();

        entities.HideAll();

        // The attached child goes before its owner. Its node then returns to the group, where it
        // no longer depends on the owner's node.
        Assert.Equal("hide 2, recycle 2, hide 1, recycle 1", app.TakeLog());
        Assert.Same(child.Group, child.Script.Node.Parent);
    }

    [Fact]
    public void AnEntityThatWasDestroyedWithItsParentCanBeHiddenAndIsNotUsedAgain()
    {
        using var app = new ServiceApp();
        var entities = AddService(app);
        var first = Show(entities, 1);
        var parent = entities.Node.Add(new Node("Parent"));
        parent.Add(first.Script.Node);
        // Destroys the entity's node behind the service's back. Hide must cope with that, and the
        // next show must build a new object instead of taking the dead one from the pool.
        parent.Destroy();

        entities.Hide(first);

        Assert.True(Show(entities, 1).Script.IsLive);
    }

    /// <summary>
    /// "Missing" has no template at all, while "Bare" has one that yields a node without the wanted
    /// script.
    /// </summary>
    [Theory]
    [InlineData("Missing", "does not exist")]
    [InlineData("Bare", "has no Probe")]
    public void AShowThatFailsSaysWhyLaterAndLeavesItsIdFree(string assetName, string reason)
    {
        using var app = new ServiceApp();
        var entities = AddService(app);
        app.Templates["Bare"] = () => new Node("Bare");
        app.Log<EntityFailedEvent>(e => $"{e.EntityId}: {e.ErrorMessage}");

        entities.Show(4, typeof(Probe), assetName, "Group", 0, null);
        // Show neither throws nor reports within the call; the failure arrives as an event in the
        // next frame.
        Assert.Empty(app.TakeLog());
        app.Step();

        Assert.Matches($"^4: .*{assetName}.*{reason}", app.TakeLog());
        Assert.True(Show(entities, 4).IsShown);
    }

    private static EntityService AddService(ServiceApp app)
    {
        app.Templates["Probe"] = () => new Node("Probe").Attach(new Probe(app)).Node;
        return app.Add(new EntityService("Group"));
    }

    private static EntityHandle Show(EntityService entities, int id)
    {
        // A show finishes within the call, so Find has the handle at once. After a failed show it
        // would be null, so use this only where success is expected.
        entities.Show(id, typeof(Probe), "Probe", "Group", 0, null);
        return entities.Find(id)!;
    }

    private sealed class Probe(ServiceApp app) : EntityScript
    {
        public Action? Updating { get; set; }

        protected override void OnCreate() => Log("create");

        protected override void OnShow(object? userData) => Log("show");

        protected override void OnHide() => Log("hide");

        protected override void OnRecycle() => Log("recycle");

        protected override void OnUpdate(float elapsed, float realElapsed)
        {
            Log("update");
            Updating?.Invoke();
        }

        /// <summary>
        /// Reads the handle in each callback, so the handle must be set before OnCreate and still
        /// be there in OnRecycle.
        /// </summary>
        private void Log(string message) => app.Log($"{message} {Handle.Id}");
    }
}
