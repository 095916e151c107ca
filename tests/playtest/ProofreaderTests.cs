/*
 * Feeds a Proofreader the texts and letters of a playthrough by hand and compares its whole list
 * of faults, so that an extra fault fails a test as surely as a missing one.
 */
using Tovrane.Playtest;

namespace Tovrane.Tests.Playtest;

public sealed class ProofreaderTests
{
    [Fact]
    public void ATextThatIsALanguageKeyOrShapedLikeOneIsAFaultOfItsTaskReportedOnce()
    {
        // Only "Task70_Name" and "DOG" are known keys. "Task71_Name" must be caught by its shape,
        // even with spaces round it, while "NURSE1", "X5000" and "dog wing" must pass.
        var reader = new Proofreader(["Task70_Name", "DOG"], lastTask: 71, closingLetterKey: 72);

        reader.ReadTexts(
            [
                ("Task70_Name", "TaskUI/m_TxtName"), (" Task71_Name ", "TaskUI/m_TxtName"), ("DOG", "Album/m_TxtHeader"),
                ("Look after 2 dogs", "TaskUI/m_TxtGoal"), ("Lv.70", "TaskUI/Level"), ("NURSE1", "Staff/m_TxtName"),
                ("", "Chest/m_TxtHint"), ("X5000", "Farm/needKeyCount"), ("dog wing", "Album/m_TxtHeader"),
            ],
            "in task 71");
        // The same key in the same task, now in another panel, must add no second fault.
        reader.ReadTexts([("Task71_Name", "TaskPanel/m_TxtName")], "in task 71");

        Assert.Equal(
            [
                "in task 71: TaskUI/m_TxtName shows the language key \"Task70_Name\" in place of a text",
                "in task 71: TaskUI/m_TxtName shows the language key \"Task71_Name\" in place of a text",
                "in task 71: Album/m_TxtHeader shows the language key \"DOG\" in place of a text",
            ],
            reader.Faults);
    }

    /// <summary>
    /// A closing letter keyed n comes after task n - 1, so the key must be one above the last task:
    /// 71 fits 70. Letters after tasks 0 and 21 are ordinary ones.
    /// </summary>
    [Theory]
    [InlineData(70, 71, new[] { 0, 21, 70 }, "")]
    [InlineData(71, 71, new[] { 0, 21, 70 }, "after task 70, the closing letter came before the last task, 71")]
    [InlineData(71, 73, new[] { 0, 21 }, "after task 71, the last, no closing letter came; it is keyed 73, so it follows task 72")]
    public void TheClosingLetterMustComeRightAfterTheLastTask(int lastTask, int closingLetterKey, int[] lettersAfter, string fault)
    {
        var reader = new Proofreader([], lastTask, closingLetterKey);

        foreach (var task in lettersAfter)
            reader.ReadLetter(task);
        // Comes after all the letters, since only then is it certain that a closing letter is
        // missing.
        reader.ReadEnding();

        Assert.Equal(fault == "" ? [] : [fault], reader.Faults);
    }
}
