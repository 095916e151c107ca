/*
 * Steps an index through the sprites on a timer, while each subclass's Show puts the frame on its
 * own component. Play goes on from the current index, and ResetAndStop returns to the first
 * sprite. Without loop, a play ends once the index leaves the array.
 */
namespace Tovrane.Game;

/// <summary>Flips through sprites.</summary>
public abstract class AbstractFrameAnim : Component
{
    public Sprite[] mSprites = [];
    public float mFrameRate = 30f;
    public bool mAutoPlay = true;
    public bool mLoop;
    public bool mReverse;

    /// <summary>Told the direction, true for reversed, when a play without loop has run off its end.</summary>
    public Action<bool>? cbOnSinglePlayFinished;

    private bool _mStartPlay;
    private int _mFrameIndex;
    private float _mTimer;

    public void Play(bool rev) => (_mStartPlay, mReverse) = (true, rev);

    public void ResetAndStop()
    {
        (_mFrameIndex, _mStartPlay) = (0, false);
        Show(mSprites[0]);
    }

    protected abstract void Show(Sprite frame);

    /// <summary>
    /// Keeps a Play that came before the start, even with mAutoPlay off.
    /// </summary>
    protected override void WhenStarted() => _mStartPlay |= mAutoPlay;

    protected override void EachFrame()
    {
        if (!_mStartPlay || mSprites.Length == 0)
            return;

        if (_mTimer <= 1f / mFrameRate)
        {
            _mTimer += Time.Delta;
            return;
        }

        _mTimer = 0f;
        // The index may rest one step outside the array: with 4 sprites a forward play ends at 4,
        // and a reversed one then begins with sprite 3. With mLoop, -1 wraps to 3 and 4 to 0.
        _mFrameIndex = Math.Clamp(_mFrameIndex + (mReverse ? -1 : 1), -1, mSprites.Length);
        if (mLoop)
            _mFrameIndex = (_mFrameIndex + mSprites.Length) % mSprites.Length;

        if (_mFrameIndex >= 0 && _mFrameIndex < mSprites.Length)
        {
            Show(mSprites[_mFrameIndex]);
            return;
        }

        // Cleared before the callback, so that the callback can start another play.
        _mStartPlay = false;
        cbOnSinglePlayFinished?.Invoke(mReverse);
    }
}

/// <summary>Flips through sprites in the world.</summary>
public class SpriteRenderFrameAnim : AbstractFrameAnim
{
    protected override void Show(Sprite frame) => Get<SpriteView>()!.Sprite = frame;
}

/// <summary>Flips through sprites in the UI.</summary>
public class ImageFrameAnim : AbstractFrameAnim
{
    protected override void Show(Sprite frame) => Get<Picture>()!.Sprite = frame;
}
