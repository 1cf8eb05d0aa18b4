/*
 * Pins down that an Animator flag is one value, whether it is reached by name or by the id that
 * ParameterId gives.
 */
using Engine.Animation;
using Engine.Headless;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void A_flag_set_by_name_reads_back_by_name_or_id_and_unset_flags_read_false()
    {
        using var host = new HeadlessHost();
        var animator = new SceneObject("guest").AddComponent<Animator>();
        var isWalk = Animator.ParameterId("IsWalk");

        animator.SetBool("IsWalk", true);
        Assert.True(animator.GetBool(isWalk));
        Assert.False(animator.GetBool("IsSit"));

        animator.SetBool(isWalk, false);
        Assert.False(animator.GetBool("IsWalk"));
        // Ids are case-sensitive: IsWalk and isWalk must not share one.
        Assert.NotEqual(isWalk, Animator.ParameterId("isWalk"));
    }
}
