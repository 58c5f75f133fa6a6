/*
 * Checks how UIAnimator hides the objects in uiGo while its panel is open and brings them back
 * with a delay.
 */
namespace SmallHours.Game.Tests.Framework;

public sealed class PanelAnimatorTests : GameTest
{
    [Fact]
    public void What_a_panel_covers_returns_a_second_after_it_closes_unless_it_has_opened_again()
    {
        SceneObject covered = Game.Build(_ => { });
        SceneObject panel = Game.Build(root =>
            root.Add(
                new UIAnimator
                {
                    UIList = [root.Add(PreparedTween.Scale(0.5f, 1, seconds: 0.3f))],
                    uiGo = [covered],
                    isOpenObject = true,
                }
            )
        );
        UIAnimator animator = panel.Require<UIAnimator>();

        animator.PlayFoward();
        animator.PlayBack();
        // Opening again must call off the return that PlayBack had started; two seconds are enough
        // for it to show otherwise.
        animator.PlayFoward();
        Game.Advance(2);
        Assert.Equal((false, 1), (covered.Active, panel.LocalScale.X));

        animator.PlayBack();
        Assert.Equal(1, Game.AdvanceUntil(() => covered.Active), tolerance: 0.03);
        // Closed, the panel is back at the tween's starting scale.
        Assert.Equal(0.5f, panel.LocalScale.X);
    }
}
