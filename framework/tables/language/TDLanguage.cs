namespace Brivo;

/// <summary>A text and its key: the first two cells of a row, whatever their columns are called. "\n" is a line break.</summary>
public class TDLanguage : AbstractTableRow<TDLanguage>
{
    [Column] public string id { get; private set; } = "";
    [Column] public string value { get; private set; } = "";

    public override void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        while (dataR.MoreFieldOnRow() is >= 0 and var column)
        {
            if (column == 0)
                id = dataR.ReadStringAtColumn();
            else if (column == 1)
                value = dataR.ReadStringAtColumn().Replace("\\n", "\n");
            else
                dataR.SkipField();
        }
    }
}
