using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Something that is on sale now.</summary>
/// <param name="Id">Its table id.</param>
/// <param name="Price">What is left to pay.</param>
/// <param name="Wing">The wing that it belongs to.</param>
/// <param name="Place">The pad or counter that sells it; null for the farm, which the task panel offers.</param>
internal sealed record Purchase(int Id, int Price, AnimalType Wing, Node? Place);
