/*
 * Queues four loads through a ServiceApp and checks its log: nothing arrives before a step, then
 * results come by falling priority, with the zh-cn file in place of the plain one where it exists.
 */
namespace Fourfold.Tests;

public class ResourceServiceTests
{
    [Fact]
    public void LoadsComeLaterByPriorityAndInTheVariantWhereThereIsOne()
    {
        using var app = new ServiceApp();
        Array.ForEach(["Logo.txt", "Logo.zh-cn.txt", "Plain.txt", "Bad.png"], name => app.Folder.Write(name, name));
        app.Resources.Variant = "zh-cn";
        foreach (var (name, priority) in new[] { ("Gone.txt", 0), ("Bad.png", 0), ("Logo.txt", 1), ("Plain.txt", 2) })
        {
            app.Resources.LoadAsset(name, asset => app.Log(System.Text.Encoding.UTF8.GetString(((FileAsset)asset).Bytes)), app.Log, priority);
        }

        Assert.Empty(app.TakeLog());
        app.Step();

        // The two failures share priority 0 and come in the order they were asked for.
        Assert.Matches("^Plain.txt, Logo.zh-cn.txt, The asset 'Gone.txt' cannot .*, The asset 'Bad.png' cannot ", app.TakeLog());
    }
}
