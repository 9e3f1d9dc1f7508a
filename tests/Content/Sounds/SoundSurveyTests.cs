namespace Grimvale.Tests;

/// <summary>The figures of every clip that the catalog holds, kept from sliding back.</summary>
public sealed class SoundSurveyTests
{
    [Fact]
    public void EverySourceIsHeard_AndEveryLoopHoldsItsLevelAcrossItsSeam()
    {
        var survey = SoundSurvey.Of(GameDriver.Catalog);
        var loops = survey.Sources.Where(heard => heard.Source is { Loop: true, Clip: not null }).ToList();

        Assert.Empty(survey.Silent);
        Assert.NotEmpty(loops);
        Assert.All(loops, loop => Assert.True(SoundFigures.LoopSeamDrop(loop.Source.Clip!.Samples) <= 3, $"{loop.Where} falls at its seam."));
    }
}
