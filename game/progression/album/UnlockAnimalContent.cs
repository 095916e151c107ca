using Brivo;

namespace Tovrane.Game;

/// <summary>The album's block of one animal type.</summary>
public class UnlockAnimalContent : Component
{
    internal Label m_TxtHeader = null!;
    internal Node m_EntryRoot = null!;
    internal UnlockAnimalItem m_EntryTemplate = null!;

    /// <summary>Fills the block; it stays empty for a name that is no animal with a wing.</summary>
    public void Init(string typeName, UnlockAnimalPanel album)
    {
        if (!Enum.TryParse<AnimalType>(typeName, out var type) || !PublicData.S.AnimalLanguageDic.TryGetValue(type, out var labelKey))
            return;

        m_TxtHeader.Text = TDLanguageTable.Get(labelKey);
        StartRoutine(Fill(typeName, album));
    }

    private IEnumerator<Wait> Fill(string typeName, UnlockAnimalPanel album)
    {
        foreach (var row in TDAnimalSkinInfoTable.dataList.Where(row => row.animalType == typeName).OrderBy(row => row.rank))
        {
            m_EntryTemplate.AddTo(m_EntryRoot).Init(row, album.FindSprite($"{row.skinId}"));
            yield return Wait.Frame;
        }
    }
}
