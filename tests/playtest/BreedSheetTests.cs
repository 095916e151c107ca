/*
 * Builds a breed sheet on the booted game's panel, shifts one figure by a share of its own size,
 * and compares the faults that the sheet then reports.
 */
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Playtest;

namespace Tovrane.Tests.Playtest;

public sealed class BreedSheetTests
{
    [Theory]
    [InlineData(0f, -0.5f, "outside the breed sheet|under the banner")]
    [InlineData(-3f, 0f, "outside the breed sheet")]
    [InlineData(0f, 0f, "")]
    public void AColumnLongerThanTheOthersFitsAndAFigureMovedOffTheSheetIsAFault(float across, float down, string faults) =>
        Isolated.Run(() =>
        {
            using var stage = new GameStage().Boot();
            var hud = stage.Panel<GamingPanel>(UIID.GamingPanel);
            List<int> dogs = [.. Breeds.IdsOf(AnimalType.DOG)], cats = [.. Breeds.IdsOf(AnimalType.CAT)];
            var sheet = new BreedSheet(hud.UiNode, [[.. dogs, .. cats], cats, [dogs[0]]]);
            // The first column holds the dogs and then the cats, so this index is its last entry,
            // the bottom figure of the longest column.
            var (breed, lowest) = sheet.Figures[dogs.Count + cats.Count - 1];

            lowest.AnchoredPosition += new Vector2(across, down) * lowest.Size;
            stage.Frames();

            // Order counts in this comparison. Each fault is cut before ", at" to drop the
            // position, and an empty case expects no faults.
            Assert.Equal(
                faults.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(fault => $"breed {breed} lies {fault}"),
                sheet.Faults().Select(fault => fault[..fault.IndexOf(", at", StringComparison.Ordinal)]));
        });
}
