using System.Reflection;

namespace Brivo;

/// <summary>
/// Calls a public method of a component: once as a command, or as a finder for the node that the method returns. Parameters: the
/// <see cref="UINodeFinder"/> of the component's node, its full class name, the method's name, and any text arguments.
/// </summary>
public class SceneFuncCall : AbstractGuideCommand, IUINodeFinder, IRuntimeParam
{
    private const int FirstArgument = 3;

    private UINodeFinder? m_Finder;
    private string? m_TypeName;
    private string? m_FuncName;
    private object?[] m_FuncParam = [];

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: >= FirstArgument })
            return;

        m_Finder = pv.ParamAt<UINodeFinder>(0);
        m_TypeName = pv.TextAt(1);
        m_FuncName = pv.TextAt(2);
        m_FuncParam = [.. pv.Skip(FirstArgument).Select(value => value as string)];
    }

    public Node? FindNode(bool search) => FindNodeInner();

    public override string ToString() => $"Panel:{m_TypeName},UI:{m_FuncName}";

    protected override void OnStart() => FindNodeInner();

    private static Node? Fail(string error)
    {
        Log.e(error);
        return null;
    }

    private Node? FindNodeInner()
    {
        if (m_Finder?.FindNode(true) is not { } node)
            return null;
        if (GuideNames.FindType(m_TypeName) is not { } type)
            return Fail("Not Find Type Class:" + m_TypeName);
        if (node.Components.FirstOrDefault(type.IsInstanceOfType) is not { } component)
            return Fail("Not Find Componment:" + m_TypeName);

        var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(method => method.Name == m_FuncName);
        if (methods.MinBy(method => Math.Abs(method.GetParameters().Length - m_FuncParam.Length)) is not { } closest)
            return Fail("Not Find Method Info:" + m_FuncName);

        try
        {
            return closest.Invoke(component, m_FuncParam) as Node;
        }
        catch (Exception exception)
        {
            return Fail(exception.ToString());
        }
    }
}
