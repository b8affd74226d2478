/*
 * Compares the flag grid with the country table, then waits for the drawing done on workers before
 * checking sprites. Each flag image is identified by its parent object's name, which must be a
 * country code.
 */
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Game.Tests.Showcase;

/// <summary>The flag showcase: the whole country table in a grid, each flag drawn into the texture it shows.</summary>
public sealed class FlagShowcaseTests : IDisposable
{
    private readonly HeadlessHost host = new(540, 960);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Shows_every_country_of_the_table_with_its_flag_drawn()
    {
        ShowcaseScenes.Register();
        SceneManager.LoadScene(FlagShowcase.Name);
        host.Step(2);

        Image[] flags = EngineObject.FindObjectsOfType<Image>().Where(i => i.name == "Flag").ToArray();
        Assert.Equal(CountryTable.Codes.Order(), flags.Select(f => f.transform.parent!.name).Order());
        // A revision above 0 marks a texture that has been drawn; the wait gives up after 60
        // seconds.
        Assert.True(host.RunUntilWorkersDone(() => flags.All(f => f.sprite!.texture.Revision > 0), TimeSpan.FromSeconds(60)), "some flags were never drawn");
        foreach (Image flag in flags)
            Assert.Same(CountryFlags.Shared.Get(Enum.Parse<ECountryCode>(flag.transform.parent!.name)), flag.sprite);
    }
}
