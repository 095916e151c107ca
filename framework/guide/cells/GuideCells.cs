/*
 * Splits a cell at its semicolons, has a factory make an object by the name before each item's
 * colon, and hands that object the text after the colon as parameters. Load builds the common
 * parameters first, since items refer to them as "#n"; they and the items themselves go through
 * Make.
 */
namespace Brivo;

/// <summary>
/// Turns table cells into objects. A cell is a list such as "GuideHandCommand:#0,1;ButtonCommand:#0"; an item with an unknown name is
/// logged and skipped. Each list gets common parameters of its own.
/// </summary>
internal static class GuideCells
{
    public static List<ITrigger>? LoadTrigger(string? context, string? common) =>
        Load(context, common, GuideTriggerFactory.S.Create, (trigger, param) => trigger.SetParam(param), "Trigger", "Runtime Param");

    public static List<AbstractGuideCommand>? LoadCommands(string? context, string? common) =>
        Load(context, common, GuideCommandFactory.S.Create, (command, param) => command.SetParam(param), "Command", "RuntimeParam");

    private static List<T>? Load<T>(
        string? context, string? common, Func<string, T?> create, Action<T, object?[]?> setParam, string kind, string paramKind)
        where T : class
    {
        if (string.IsNullOrEmpty(context))
            return null;

        var commonParams = LoadCommonParams(common, paramKind);
        var items = new List<T>();
        foreach (var text in context.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Make(text, commonParams, create, setParam, kind) is { } item)
                items.Add(item);
        }

        // Null rather than an empty list, so a step whose commands all fail stays inactive and
        // loads them again at the next ready report.
        return items.Count > 0 ? items : null;
    }

    private static object?[]? LoadCommonParams(string? common, string kind)
    {
        if (string.IsNullOrEmpty(common))
            return null;

        // Empty pieces stay, unlike in Load, so that the numbers in "#n" do not shift.
        var texts = common.Split(';');
        var values = new object?[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            // The array is passed on while it fills, so an item reaches only earlier ones: in
            // "a;X:#0,#2;b", #0 gives "a" but #2 is still null.
            values[i] = texts[i].Contains(':')
                ? Make(texts[i], values, RuntimeParamFactory.S.Create, (made, param) => made.SetParam(param), kind)
                : texts[i];
        }

        return values;
    }

    private static T? Make<T>(string text, object?[]? commonParams, Func<string, T?> create, Action<T, object?[]?> setParam, string kind)
        where T : class
    {
        var pieces = text.Split(':');
        var item = create(pieces[0]);
        if (item is null)
            Log.e("Create {0} Failed:{1}", kind, pieces[0]);
        else if (pieces.Length > 1)
            setParam(item, GuideConfigParamProcess.ProcessParam(pieces[1], commonParams));

        return item;
    }
}
