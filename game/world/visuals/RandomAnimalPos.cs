/*
 * Counts down frame time and, once it drops below zero, flips the state into two opposite animator
 * flags; play comes first, after about one second.
 */
namespace Tovrane.Game;

/// <summary>Makes an animal on show play and rest by turns.</summary>
public class RandomAnimalPos : Component
{
    private Animator anim = null!;
    private float randomTimer = 1f;
    private bool m_IsPlaying;

    protected override void WhenCreated() => anim = Get<Animator>()!;

    protected override void EachFrame()
    {
        randomTimer -= Time.Delta;
        if (randomTimer >= 0f)
            return;

        // The overshoot is dropped, so a phase never starts shortened.
        randomTimer = Dice.Range(4f, 6f);
        m_IsPlaying = !m_IsPlaying;
        anim.SetBool(AnimalAnimParams.Play, m_IsPlaying);
        anim.SetBool(AnimalAnimParams.Stay, !m_IsPlaying);
    }
}
