/*
 * Lays out the in-game HUD at several window sizes, with its optional controls forced on, and
 * checks the controls' screen rectangles against the window, the banner and the pointer's hit
 * test. The debug controls must be there in a debug build of the options and absent otherwise.
 */
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Content;

public class HudTemplateTests
{
    [Theory]
    [InlineData(360, 640, false)]
    [InlineData(1080, 2400, false)]
    [InlineData(1600, 900, false)]
    [InlineData(540, 960, true)]
    public void ControlsLieApartAboveTheBannerAndLeaveTheRestToTheJoystick(int width, int height, bool isDebug) =>
        Isolated.Run(() =>
        {
            using var stage = new GameStage(configure: options => options with { Width = width, Height = height, IsDebug = isDebug });
            stage.Boot(save => save.CompletedTaskIdList.Add(1));
            var hud = stage.Panel<GamingPanel>(UIID.GamingPanel);
            hud.Node.GetAllInChildren<RewardBtn>(includeInactive: true).ForEach(boost => boost.ShowIcon());
            // The fullest layout is the hardest to fit. Frames must pass after this before the
            // rectangles are read.
            hud.Ready.Active = hud.m_BtnMap.Node.Active = hud.m_BtnBackHome.Node.Active = true;
            stage.Frames(2);

            var controls = hud.Node.GetAllInChildren<AbstractControl>();
            Assert.Equal(isDebug, controls.Contains(hud.m_BtnMoney));
            Assert.Equal(isDebug, controls.Contains(hud.m_BtnCheatTask));
            Assert.Equal(isDebug, controls.Contains(hud.timescaleSlider));

            // Turns canvas units into pixels: on a canvas twice as high as the window, the banner
            // takes half as many pixels as units.
            var banner = PlaceholderAdView.BannerHeight * height / hud.Node.GetRootCanvas()!.UiNode.Size.Y;
            var areas = controls.Select(control => control.UiNode.GetScreenRect()).ToList();
            Assert.All(areas, area => Assert.True(area.X >= 0f && area.XMax <= width && area.Y >= banner && area.YMax <= height));

            const int Step = 13;
            for (var x = 0.37f; x < width; x += Step)
            {
                for (var y = banner; y < height; y += Step)
                {
                    var point = new Vector2(x, y);
                    // Two overlapping controls would count 2, and something other than a control
                    // that catches the pointer would count 0 where 1 is expected. Where nothing is
                    // hit, the touch is left to the joystick.
                    Assert.Equal(Pointer.HitTest(point) is null ? 0 : 1, areas.Count(area => area.Contains(point)));
                }
            }
        });
}
