namespace Brivo;

/// <summary>One toast on the screen.</summary>
public class FloatMessageItem : Component
{
    internal Label m_Text = null!;

    public void SetFloatMsg(FloatMsg? msg, Vector2 size)
    {
        if (msg is not null)
            m_Text.Text = msg.message;
    }
}
