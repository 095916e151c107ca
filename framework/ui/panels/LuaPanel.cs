namespace Brivo;

/// <summary>A panel that names a script. No script engine is built in, so binding does nothing.</summary>
public class LuaPanel : AbstractPanel
{
    internal string m_LuaSciptName = "";

    public void InitLuaBind() { }
}
