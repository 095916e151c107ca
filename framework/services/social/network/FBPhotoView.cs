namespace Brivo;

/// <summary>Shows a person's profile picture.</summary>
public sealed class FBPhotoView : NetImageView
{
    /// <summary>With the height, the size to ask for in pixels; the network chooses when either is negative.</summary>
    internal int m_PhotoWidth = -1;

    internal int m_PhotoHeight = -1;

    private UserInfoBase? m_UserBase;

    public UserInfoBase? userBase
    {
        get => m_UserBase;
        set
        {
            m_UserBase = value;
            if (value is null)
            {
                imageUrl = null;
                return;
            }

            prefixKey = FBPhotoRes.PREFIX_KEY;
            var hasSize = m_PhotoWidth >= 0 && m_PhotoHeight >= 0;
            imageUrl = hasSize ? FBPhotoRes.CreatePhotoURL(value.userID, m_PhotoWidth, m_PhotoHeight) : value.userID;
        }
    }
}
