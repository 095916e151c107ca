namespace Stage;

/// <summary>
/// Keeps the running colliders in a grid and reports their overlaps: exits, then enters, then stays. Only what changed since the last
/// step is measured and tested, and only overlaps that somebody listens to are kept.
/// </summary>
internal sealed class PhysicsSystem : AbstractSystem
{
    private readonly BodyGrid m_Grid = new();
    private readonly List<Body> m_Stale = [];
    private readonly List<Body> m_Moved = [];
    private readonly List<Body> m_Found = [];
    private readonly List<Contact> m_Contacts = [];
    private readonly List<Contact> m_Ended = [];
    private readonly HashSet<(int, int)> m_ContactKeys = [];
    private int m_LastId;
    private int m_ObstacleVersion;

    /// <summary>Differs from its last reading when something that blocks navigation came, went or moved.</summary>
    public int ObstacleVersion
    {
        get
        {
            RefreshStale();
            return m_ObstacleVersion;
        }
    }

    public void MarkStale(Body body)
    {
        if (!body.IsStale)
            m_Stale.Add(body);

        body.IsStale = true;
    }

    public void Remove(Body body)
    {
        if (IsObstacle(body))
            m_ObstacleVersion++;

        m_Grid.Remove(body);
        body.Id = 0;
    }

    /// <summary>The bodies that may reach into a rectangle of the ground. The list is reused by the next call.</summary>
    public List<Body> Near(Vector2 min, Vector2 max)
    {
        RefreshStale();
        m_Grid.Collect(min, max, m_Found);
        return m_Found;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.PhysicsStep)
            return;

        RefreshStale();
        DropEndedContacts();
        var staying = m_Contacts.Count;
        AddNewContacts();

        foreach (var contact in m_Ended)
            contact.Report(static (listener, other) => listener.OnTriggerExit(other));
        for (var i = staying; i < m_Contacts.Count; i++)
            m_Contacts[i].Report(static (listener, other) => listener.OnTriggerEnter(other));
        for (var i = 0; i < staying; i++)
            m_Contacts[i].Report(static (listener, other) => listener.OnTriggerStay(other));
    }

    private static bool IsObstacle(Body body) => body.Id != 0 && (body.Blocks & Blocking.Navigation) != 0;

    private void RefreshStale()
    {
        foreach (var body in m_Stale)
        {
            body.IsStale = false;
            if (body.Collider.IsRunning)
                Refresh(body);
        }

        m_Stale.Clear();
    }

    private void Refresh(Body body)
    {
        var (wasObstacle, oldVolume) = (IsObstacle(body), body.Volume);
        if (body.Id == 0)
            body.Id = ++m_LastId;

        body.Refresh();
        m_Grid.Place(body);
        if (wasObstacle != IsObstacle(body) || (wasObstacle && oldVolume != body.Volume))
            m_ObstacleVersion++;
        if (!body.HasMoved)
            m_Moved.Add(body);

        body.HasMoved = true;
    }

    private void DropEndedContacts()
    {
        m_Ended.Clear();
        var kept = 0;
        for (var i = 0; i < m_Contacts.Count; i++)
        {
            var contact = m_Contacts[i];
            if (contact.IsCurrent && (!(contact.A.HasMoved || contact.B.HasMoved) || contact.A.CanTrigger(contact.B)))
            {
                m_Contacts[kept++] = contact;
                continue;
            }

            m_ContactKeys.Remove(contact.Key);
            m_Ended.Add(contact);
        }

        m_Contacts.RemoveRange(kept, m_Contacts.Count - kept);
    }

    private void AddNewContacts()
    {
        foreach (var body in m_Moved)
        {
            body.HasMoved = false;
            if (body.Id == 0)
                continue;

            // A pair of which both moved is left to the later of the two.
            m_Grid.Collect(body.Volume.Min, body.Volume.Max, m_Found);
            foreach (var other in m_Found)
            {
                if (!other.HasMoved && body.CanTrigger(other) && new Contact(body, other) is var contact && m_ContactKeys.Add(contact.Key))
                    m_Contacts.Add(contact);
            }
        }

        m_Moved.Clear();
    }
}
