/*
 * Checks through logged events that a scene name loads once, that a repeated or unknown name ends
 * in a failure event, and that unloading frees the name for another load.
 */
namespace Fourfold.Tests;

public class SceneServiceTests
{
    [Fact]
    public void ASceneIsLoadedOnceUntilItIsUnloaded()
    {
        using var app = new ServiceApp();
        var scenes = app.Add(new SceneService());
        app.Templates["Field"] = () => new Node("Field");
        app.Log<SceneLoadedEvent>(e => $"{e.UserData} loaded");
        app.Log<SceneFailedEvent>(e => e.ErrorMessage);
        Array.ForEach(["Field", "Field", "Gone"], name => scenes.Load(name, userData: "me"));
        app.Step();
        // The log joins entries as they are heard, so the pattern also fixes the order of the
        // three answers.
        Assert.Matches("^me loaded, .*'Field' is already loaded.*'Gone' does not exist", app.TakeLog());
        Assert.Equal(["Field"], scenes.LoadedScenes);

        scenes.Unload("Field");
        Assert.False(App.Stage.IsLoaded("Field"));
        scenes.Load("Field", userData: "again");
        app.Step();
        Assert.Equal("again loaded", app.TakeLog());
    }
}
