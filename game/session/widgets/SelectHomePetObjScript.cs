using Tovrane.Game;

/// <summary>The showcase of the home pets, which are announced by their index among the cats.</summary>
public class SelectHomePetObjScript() : AbstractPetShowcase(EventID.OnSelectHomePetObjChange)
{
    private const int CatIdBase = 20000;

    protected override int SkinId(int announced) => CatIdBase + announced;
}
