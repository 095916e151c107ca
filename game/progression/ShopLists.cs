namespace Tovrane.Game;

/// <summary>Filling and scrolling the lists of the shop panels.</summary>
internal static class ShopLists
{
    /// <summary>Appends a shown copy of a hidden entry template to a list.</summary>
    public static T AddTo<T>(this T template, Node list) where T : Component
    {
        var entry = template.Node.Instantiate(list);
        entry.Active = true;
        return entry.Get<T>()!;
    }

    /// <summary>Scrolls vertically to a position, 1 being the top.</summary>
    public static void ScrollTo(this ScrollView list, float position, float seconds) =>
        Tweens.To(() => list.VerticalPosition, value => list.VerticalPosition = value, position, seconds).SetTarget(list);

    /// <summary>The animal type that a shop was opened for; dogs, with an error, when the argument is none.</summary>
    public static AnimalType ReadAnimalType(object[] args)
    {
        if (args is [AnimalType type, ..])
            return type;

        Brivo.Log.e("The panel was opened without an animal type.");
        return AnimalType.DOG;
    }
}
