/*
 * Tests that the shipped sound files match what the recipes render, and that looping clips meet at
 * their ends.
 */
using Purlwick.Platform.Audio;
using Purlwick.Tools.Sounds;

namespace Purlwick.Tests.Sounds;

public sealed class RecipesTests
{
    [Fact]
    public void The_shipped_clips_are_what_the_recipes_make()
    {
        var files = Directory.GetFiles(AudioClip.Folder).Select(Path.GetFileNameWithoutExtension);
        // Comparing both lists of names finds a recipe without a file as well as a file without a
        // recipe.
        Assert.Equal(Recipes.All.Select(recipe => recipe.Name).Order(), files.Order());

        Assert.All(Recipes.All, recipe =>
        {
            short[] shipped = AudioClip.Named(recipe.Name).Wave.Samples;
            short[] made = recipe.Render().Samples;
            // Zip stops at the shorter array, so a difference in length has to be caught first.
            Assert.Equal(shipped.Length, made.Length);
            // Another processor may round a sine the other way.
            Assert.InRange(shipped.Zip(made, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
        });
    }

    [Theory]
    [InlineData("music", 30)]
    [InlineData("bomb-ticking", 1)]
    public void A_loop_joins_up_without_a_click(string name, float leastSeconds)
    {
        Wave wave = AudioClip.Named(name).Wave;
        Assert.True(wave.Seconds >= leastSeconds);
        // Samples of the channels alternate, so stepping back by the number of channels reaches
        // the last sample of the first channel. The jump from there to the start may be 32767 /
        // 200 = 163 at most.
        Assert.InRange(Math.Abs(wave.Samples[0] - wave.Samples[^wave.Channels]), 0, short.MaxValue / 200);
    }
}
