/*
 * Collects the sprites once at creation, then moves on by at most one at each update, when the
 * time saved up exceeds one picture's share.
 */
namespace Kickstand.UILib;

/// <summary>Shows, one after another, the atlas sprites whose names share a prefix.</summary>
public sealed class ImageSpriteAnimation : Component
{
    public string imagePrefix = "finger";
    public int m_fps = 5;
    public bool m_loop = true;

    List<Sprite?> m_spriteList = [];
    bool m_play;
    int m_curIndex;
    float m_delta;

    Picture mImage => field ??= Require<Picture>();

    protected override void OnCreate()
    {
        m_spriteList = ImageUtil.GetSpriteWithPrefix(imagePrefix);
        m_play = m_spriteList.Count > 0;
    }

    protected override void OnUpdate()
    {
        if (!m_play || m_fps <= 0) return;

        m_delta += Clock.Delta;
        if (m_delta <= 1f / m_fps) return;

        // Keeps the remainder: at 5 a second, 0.25 s leaves 0.05 s towards the next picture.
        m_delta -= 1f / m_fps;
        // Without looping, it ends on the first sprite again.
        if (++m_curIndex == m_spriteList.Count) (m_curIndex, m_play) = (0, m_loop);
        mImage.Sprite = m_spriteList[m_curIndex];
    }
}
