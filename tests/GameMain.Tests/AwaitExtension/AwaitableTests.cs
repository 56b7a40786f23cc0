/*
 * Checks that the awaitable forms of opening, showing and loading give each caller its own result
 * or exception. Calls return tasks, and Finish from the test game or steps of the app bring them
 * to an end. The cases that matter are overlapping calls, refusals, and failures that must not
 * spoil a later call with the same id or name.
 */
using Quorvex.Await;

namespace Fourfold.Tests;

public class AwaitableTests
{
    [Fact]
    public void EachAwaitedFormIsItsOwnAndARefusalIsAnsweredAtOnce()
    {
        // Without its catalog entry, RewardForm cannot be loaded, which makes the failure that the
        // test needs.
        using var game = TestGame.Launch(new LaunchOptions { Catalog = catalog => catalog.Remove(AssetUtility.GetUIFormAsset("RewardForm")) });
        var settings = GameEntry.UI.OpenUIFormAsync(UIFormId.SettingForm);
        var missing = GameEntry.UI.OpenUIFormAsync(UIFormId.RewardForm);
        var difficulty = GameEntry.UI.OpenUIFormAsync(UIFormId.DiffForm);
        Assert.False(settings.IsCompleted);
        // The form is still opening from the first call, so a second one is refused: it completes
        // without a step and with null, not with an exception.
        Assert.True(GameEntry.UI.OpenUIFormAsync(UIFormId.SettingForm) is { IsCompleted: true, Result: null });

        // The tasks are finished in another order than they were started, so a result handed to
        // the wrong caller would show up as the wrong form type.
        Assert.IsType<DiffForm>(game.Finish(difficulty)!.Script);
        Assert.IsType<SettingForm>(game.Finish(settings)!.Script);
        Assert.Contains("RewardForm", Assert.Throws<FrameworkException>(() => game.Finish(missing)).Message);

        // Without a task to carry the exception, the failure must turn up in the game's error
        // output.
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm);
        game.Step();
        Assert.Contains("RewardForm", game.Errors.ToString());
    }

    [Fact]
    public void AnEntityIdIsFreeAgainAfterAShowHasFailedOrBeenRefused()
    {
        using var game = TestGame.Launch(new LaunchOptions { Catalog = catalog => catalog["Plain"] = () => new Node("Plain").Attach(new PlainEntity()).Node });
        // Every show here uses id 7. Had one of these two failures kept the id taken, the show of
        // "Plain" further down would be rejected.
        Assert.Contains("Gone", Assert.Throws<FrameworkException>(() => game.Finish(Show("Gone"))).Message);
        Assert.Throws<FrameworkException>(() => game.Finish(Show("Plain", group: "Nowhere")));

        var shown = Show("Plain");
        // The first show of id 7 has not been finished yet, so the id is taken; the clash must
        // fail this call alone and leave the first to succeed.
        Assert.Throws<ArgumentException>(() => game.Finish(Show("Plain")));
        Assert.Same(GameEntry.Entity.Find(7), game.Finish(shown));

        static Task<EntityHandle> Show(string assetName, string group = Constant.EntityGroup.Effect) =>
            GameEntry.Entity.ShowEntityAsync(7, typeof(PlainEntity), assetName, group, 0, null);
    }

    [Fact]
    public void AnAwaitedSceneLoadsOrThrows()
    {
        using var game = TestGame.Launch();

        Assert.True(game.Finish(GameEntry.Scene.LoadSceneAsync(AssetUtility.GetSceneAsset("Menu"))));
        Assert.Contains("Gone", Assert.Throws<FrameworkException>(() => game.Finish(GameEntry.Scene.LoadSceneAsync("Gone"))).Message);
    }

    [Fact]
    public void AnAwaitedTableIsNullUntilItsFileIsThereAndARefusedNameNeverEnds()
    {
        using var app = new DataApp();
        AwaitableExtensions.SubscribeEvent();
        var refused = GameEntry.DataTable.LoadDataTableAsync<DRHero>("No_Such_Table", formBytes: false);
        // The missing file gives null but does not use up the name: the same call finds the table
        // once the file is written.
        Assert.True(Load() is { IsCompleted: true, Result: null });

        app.Folder.Write(FixedTables.Table("Hero"), "\t3\t\t12\t1");
        Assert.True(Load() is { IsCompleted: true, Result.Count: 1 });
        // No step is taken here, so a table that is already loaded must be answered at once, even
        // when the other form is asked for.
        Assert.True(GameEntry.DataTable.LoadDataTableAsync<DRHero>("Hero", formBytes: true) is { IsCompleted: true, Result.Count: 1 });
        // Checked last, after the steps taken in Load, so the task has had its chance to end.
        Assert.False(refused.IsCompleted);

        // The loader throws for a table that exists already, and does so every time.
        for (int call = 0; call < 2; call++)
        {
            // A faulted task wraps its exception in an AggregateException, hence InnerException.
            // If the task had not failed, the null would fail the assertion.
            Assert.IsType<FrameworkException>(GameEntry.DataTable.LoadDataTableAsync<DREnemy>("Hero", formBytes: false).Exception?.InnerException);
        }

        Task<DataTable<DRHero>?> Load()
        {
            var table = GameEntry.DataTable.LoadDataTableAsync<DRHero>("Hero", formBytes: false);
            app.Step(2);
            return table;
        }
    }

    [Fact]
    public void AwaitedAssetsComeInTheOrderAskedForAndAsTheTypeAskedFor()
    {
        using var game = TestGame.Launch();
        var resources = GameEntry.Resource;
        string[] names = [FixedTables.Table("Hero"), FixedTables.Table("Enemy")];

        Assert.Equal(names, game.Finish(resources.LoadAssetsAsync<FileAsset>(names))!.Select(file => file.Name));
        Assert.Null(game.Finish(resources.LoadAssetsAsync<FileAsset>(null)));
        // One missing name fails the whole batch, although the first file could be loaded.
        Assert.Throws<FrameworkException>(() => game.Finish(resources.LoadAssetsAsync<FileAsset>([names[0], "Gone.txt"])));
        Assert.EndsWith("Block.png", game.Finish(AssetUtility.GetEmpty()).Picture.Path);
        // The file exists but loads as a FileAsset, so asking for it as a sprite fails with a
        // message that names both types.
        Assert.Equal(
            $"Load asset failure load type is {typeof(FileAsset)} but asset type is {typeof(Picture)}.",
            Assert.Throws<FrameworkException>(() => game.Finish(resources.LoadSpriteAsync(names[0]))).Message);
    }

    private sealed class PlainEntity : Entity;
}
