namespace Brivo;

/// <summary>One toast that waits to be shown.</summary>
public class FloatMsg
{
    public string message { get; set; } = "";
}
