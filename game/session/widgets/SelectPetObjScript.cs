using Tovrane.Game;

/// <summary>The album's showcase. Its second child may hold a marker per skin id that gives the model's placement.</summary>
public class SelectPetObjScript() : AbstractPetShowcase(EventID.OnSelectPetObjChange)
{
    protected override int SkinId(int announced) => announced;

    protected override void OnModelCreated(Node model)
    {
        if (Node.Child(1).Find(model.Name) is { } marker)
            (model.LocalPosition, model.LocalRotation, model.LocalScale) = (marker.LocalPosition, marker.LocalRotation, marker.LocalScale);

        model.Add<RandomAnimalPos>();
    }
}
