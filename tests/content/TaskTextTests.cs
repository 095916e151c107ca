/*
 * Puts each task's and each letter's text from the data tables into the label that shows it, and
 * fails on the first kind that overflows.
 */
using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Content;

public class TaskTextTests
{
    [Fact]
    public void EveryTaskAndLetterFitsItsPlace() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        var bar = stage.Panel<GamingPanel>(UIID.GamingPanel).taskUI;
        var mail = stage.Panel<MailPanel>(UIID.MailPanel);
        // The HUD and the letter are already there after a new game boots; the task panel has to
        // be opened.
        UIMgr.S.OpenPanel(UIID.TaskPanel);
        var panel = stage.Panel<TaskPanel>(UIID.TaskPanel);

        // Assert.All passes on an empty table, so this keeps the test from checking nothing.
        Assert.NotEmpty(TDTaskInfoTable.dataList);
        Assert.All(TDTaskInfoTable.dataList, task =>
        {
            AssertFits(bar.taskDes, TaskMgr.S.GetTaskDes(task));
            AssertFits(panel.m_TxtTarget, TaskMgr.S.GetTaskDes(task));
            AssertFits(panel.m_TxtTittle, TDLanguageTable.Get(task.taskName));
            AssertFits(panel.m_TxtTip, TDLanguageTable.Get(task.tip));
            AssertFits(panel.m_TxtDes, TDLanguageTable.Get(task.rewardDesc));
            // Group numbers count from 1, and each needs a head sprite in the bar.
            Assert.InRange(task.taskGroupNumber, 1, bar.taskGroupHeadSprites.Count);
        });
        Assert.All(TDMailTable.dataList, letter => AssertFits(mail.m_TxtInfo, TDLanguageTable.Get(letter.info)));
    });

    /// <summary>
    /// Overwrites the label, so its earlier text is lost; the text doubles as the failure message.
    /// </summary>
    private static void AssertFits(Label label, string text)
    {
        label.Text = text;
        Assert.False(label.Overflows, text);
    }
}
