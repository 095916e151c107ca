/*
 * Bit flags that MsgBoxPanel tests one by one to switch its nodes, so a new element needs a power
 * of two of its own.
 */
namespace Brivo;

/// <summary>The elements that a message box shows.</summary>
[Flags]
public enum MsgBoxUIStyle
{
    NONE = 0,
    ShowTitle = 1,
    ShowContext = 2,
    ShowOneButton = 4,
    ShowTwoButton = 8,
    S_Title_Ok = ShowTitle | ShowOneButton,
    S_Title_YesNo = ShowTitle | ShowTwoButton,
    S_Context_OK = ShowContext | ShowOneButton,
    S_Context_YesNo = ShowContext | ShowTwoButton,
    S_Title_Context_OK = ShowTitle | ShowContext | ShowOneButton,
    Default = ShowTitle | ShowContext | ShowTwoButton,
}
