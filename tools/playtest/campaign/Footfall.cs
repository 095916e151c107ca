using Brivo;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Counts the guests who come into the shop, and those of them who leave without being served.</summary>
internal sealed class Footfall : IDisposable
{
    private readonly HashSet<AnimalCtrBase> m_Present = [];
    private readonly HashSet<AnimalCtrBase> m_Seen = [];

    public Footfall() => EventSystem.S.Register(EventID.OnAnimalAngerLeave, OnAngerLeave);

    public int Came { get; private set; }
    public int Unserved { get; private set; }

    /// <summary>Called once a frame. An animal is pooled, so each time it joins the shop's list anew it is another guest.</summary>
    public void Count()
    {
        m_Seen.Clear();
        foreach (var animals in Shop.Animals.animalDic.Values)
        {
            foreach (var animal in animals)
            {
                m_Seen.Add(animal);
                if (!m_Present.Contains(animal))
                    Came++;
            }
        }

        m_Present.Clear();
        m_Present.UnionWith(m_Seen);
    }

    public void Dispose() => EventSystem.S.UnRegister(EventID.OnAnimalAngerLeave, OnAngerLeave);

    private void OnAngerLeave(int key, object[] args) => Unserved++;
}
