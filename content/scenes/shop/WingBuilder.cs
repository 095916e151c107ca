/*
 * Constructing a WingBuilder builds the wing: the rooms and signs first, then the waiting line,
 * the anchors, the hall, the counters and the clinic. Places come from RoomPlan and are relative
 * to Root, which stands at the wing's front door. The steps share Anchors, which is complete only
 * once the clinic is built, since the hall and the clinic add their own nodes to it. Lock and
 * BuildDecoys can be called afterwards to add pads and idle animals to the finished wing.
 */
using Tovrane.Game;
using static Tovrane.Content.RoomPlan;
using ShopType = Tovrane.Game.ShopPoint.ShopType;

namespace Tovrane.Content;

/// <summary>Builds one wing after the <see cref="RoomPlan"/>, and keeps what the rest of the scene has to know of it.</summary>
internal sealed class WingBuilder
{
    /// <summary>
    /// These are the digits that Wing.LockId adds to a million times the type's number plus one.
    /// For a type numbered 0, the second shower gets 501 + 100 = 601 and so the id 1,000,601. Steps
    /// of 100 leave room for two showers and two tables: a third shower would take 701, the first
    /// table's id, and a third table 901, the play yard's.
    /// </summary>
    private const int FirstStay = 401;
    private const int FirstShower = 501;
    private const int FirstTable = 701;
    private const int FirstBed = 101_201;
    private const int PlayYard = 901;
    private const int MatingHouse = 1001;
    private const int StoreLock = 201;
    private const int StaffLock = 301;
    private const int AlbumLock = 1401;
    private const int LoungeLock = 1501;
    private const int NursesLock = 100_301;
    private const int ClinicFloorLock = 101_101;

    /// <summary>The step from the id of one shower, table or bed to the next.</summary>
    private const int NextOfPair = 100;

    private readonly Wing m_Wing;

    public WingBuilder(Node parent, Wing wing)
    {
        // The steps below read m_Wing through Type and LockId, and hang their nodes on Root and
        // Interior, so these are set first.
        m_Wing = wing;
        Root = parent.Marker($"{wing.Type}", wing.Origin);
        Interior = Root.Marker("Interior");
        Anchors.m_AnimalType = wing.Type;

        Rooms.Build(Root, wing);
        Stars = Rooms.BuildSigns(Interior, wing);
        Skins = BuildSkins();
        ChestSpots = Root.Marker("ChestSpots");
        // Qualified because this class's own ChestSpots, the node, hides the plan's list of
        // places.
        foreach (var spot in RoomPlan.ChestSpots)
            ChestSpots.Marker("Spot", spot);

        BuildLine();
        PlaceAnchors();
        // Has to come before BuildClinic, which appends its bin to the list of bins that BuildHall
        // starts.
        FirstStayArea = BuildHall();
        BuildCounters();
        BuildClinic();
    }

    public Node Root { get; }

    /// <summary>The stations and their locks: all that must not exist while the wing is closed.</summary>
    public Node Interior { get; }
    public AllAnimalPosition Anchors { get; } = new();
    public StarScript Stars { get; }
    public SkinBuild Skins { get; }
    public Node ChestSpots { get; }
    public Node FirstStayArea { get; }

    private AnimalType Type => m_Wing.Type;

    /// <summary>A pad in this wing that keeps something hidden until it is paid off.</summary>
    public FloorAreaLock Lock(int digits, Vector3 at, Node content, Node? parent = null)
    {
        // The pad hangs beside the content, not under it: deactivating the content would otherwise
        // hide the pad that opens it. Content is switched off here and handed to the pad in
        // m_AreaGos.
        var pad = Stations.FloorLock(parent ?? Interior, m_Wing.LockId(digits), Type, at);
        content.Active = false;
        pad.m_AreaGos.Add(content);
        return pad;
    }

    /// <summary>Idle animals that people the wing on the map while another level is played.</summary>
    public Node BuildDecoys()
    {
        var decoys = Interior.Marker("Decoys");
        decoys.Active = false;
        // Zip stops at the shorter list, so breeds beyond the number of places get no decoy, and
        // spare places stay empty.
        foreach (var (breed, place) in Breeds.IdsOf(Type).Zip(Decoys))
        {
            // The turn depends on the breed's scatter value, so animals don't all face alike: a
            // value of 0.5 gives 110 + 70 = 180 degrees.
            var spot = decoys.Marker("Decoy", place);
            spot.LocalEuler = new Vector3(0f, 110f + 140f * Scatter.Value(breed, 0), 0f);
            Breeds.Build(breed, spot).Add<RandomAnimalPos>();
        }

        return decoys;
    }

    private SkinBuild BuildSkins() => new()
    {
        // Well in front of the hall, which then shows above the store's panel.
        buildCameraTrans = Root.Marker("StoreView", At(0f, -6f)),
        skinBuildModelsList =
        [
            new SkinBuildModel
            {
                skinModelRoot = Decorations.Build(Root, m_Wing),
                fx = ShopEffects.Decoration(Root.Marker("DecorationEffect", At(0f, HallDepth / 2f))),
            },
        ],
    };

    private void BuildLine()
    {
        // Hangs on Root, not Interior, so switching the stations off leaves the line in place. Its
        // capacity is the number of places in the plan.
        var line = Root.Marker("Line");
        line.Add(new AnimalLine
        {
            m_AnimalType = Type,
            m_MaxCount = Line.Length,
            m_AnimalWaits = [.. Line.Select(place => new AnimalWaitTarget { target = line.Marker("Place", place) })],
        });
    }

    private void PlaceAnchors()
    {
        var anchors = Root.Marker("Anchors");
        Anchors.m_AnimalRoot = anchors.Marker("Animals");
        Anchors.m_AnimalSpawnTrans = [anchors.Marker("Entrance", Entrance)];
        Anchors.m_AnimalLeaveTrans = [anchors.Marker("Exit", Exit), anchors.Marker("PatientsExit", Exit)];
        Anchors.m_NpcPanelTrans = anchors.Marker("StaffDesk", StaffDesk);
        Anchors.m_NpcIllPanelTrans = anchors.Marker("NursesDesk", NursesDesk);
        Anchors.m_ShopPanelTrans = anchors.Marker("Store", Store);
        // IdleSpots puts its marker on the first spot and the others relative to it, so the plan
        // must list at least one spot for staff and for nurses.
        Anchors.m_NpcIdleTrans = anchors.IdleSpots("StaffIdle", StaffIdle);
        Anchors.m_NpcILLIdleTrans = anchors.IdleSpots("NurseIdle", NurseIdle);
        Anchors.m_NpcSpawnTrans = anchors.Marker("StaffStart", StaffStart);
        Anchors.m_NpcILLSpawnTrans = anchors.Marker("NurseStart", NurseStart);
        Anchors.m_MainPoint = anchors.Marker("Main", PlayerStart);
        Anchors.m_HspPoint = anchors.Marker("Clinic", ClinicLock);
        Anchors.m_AlbumPoint = anchors.Marker("Album", Album);
        Anchors.m_FurnishPoint = anchors.Marker("Lounge", Lounge);
    }

    /// <summary>Places the service areas and supplies, and gives the first stay place.</summary>
    private Node BuildHall()
    {
        // ToList builds the stays at once, with ids 401, 402 and so on in the plan's order. The
        // first is returned below, so the plan needs at least one.
        var stays = Stays.Select((place, i) => Stations.Stay(Interior, m_Wing.LockId(FirstStay + i), Type, place)).ToList();
        for (var i = 0; i < Showers.Length; i++)
        {
            // One loop serves both lists, so Tables needs at least as many places as Showers;
            // further tables would not be built.
            Stations.Shower(Interior, m_Wing.LockId(FirstShower + i * NextOfPair), Type, Showers[i]);
            Stations.Table(Interior, m_Wing.LockId(FirstTable + i * NextOfPair), Type, Tables[i]);
        }

        // The yard stands at the same place in each wing, but the cats' has the mating house's
        // lock id.
        Stations.Yard(Interior, m_Wing.LockId(m_Wing == Wing.Cats ? MatingHouse : PlayYard), Type, Yard);
        Anchors.m_WaterPoint = Stations.Water(Interior, Type, Water, WaterStand);
        Anchors.m_FoodPoint = Stations.Food(Interior, Type, Food, FoodStand);
        Anchors.m_GarbageTrans = [Stations.Bin(Interior, Type, Bin).Node];
        return stays[0].Node;
    }

    private void BuildCounters()
    {
        BuildCounter(Interior, StoreLock, Store, ShopType.Build);
        BuildCounter(Interior, StaffLock, StaffDesk, ShopType.Npc, StaffDeskStand);
        BuildCounter(Interior, AlbumLock, Album, ShopType.Animal);
        Lock(LoungeLock, Lounge, Rooms.BuildLounge(Interior, m_Wing));
    }

    /// <summary>
    /// The pad goes into the same room as its counter, so a counter's pad in the clinic stays
    /// hidden along with the clinic.
    /// </summary>
    private void BuildCounter(Node room, int digits, Vector3 at, ShopType sells, Vector3? side = null) =>
        Lock(digits, at, Stations.Counter(room, Type, sells, at, side).Node, room);

    private void BuildClinic()
    {
        var clinic = Interior.Marker("Clinic");
        for (var i = 0; i < Beds.Length; i++)
            Stations.Bed(clinic, m_Wing.LockId(FirstBed + i * NextOfPair), Type, Beds[i]);

        // Indexed by the cure's own number, so the array reaches up to the second cure, and
        // numbers without a supply stay null. The pill's number must not exceed the second cure's,
        // or the store below would fall outside the array.
        Anchors.m_AnimalCureTrans = new Node?[(int)m_Wing.SecondCure + 1];
        foreach (var (cure, place) in new[] { AnimalCureType.CURE_PILL, m_Wing.SecondCure }.Zip(Cures))
            Anchors.m_AnimalCureTrans[(int)cure] = Stations.Cure(clinic, Type, cure, place).Node;

        Anchors.m_GarbageTrans = [.. Anchors.m_GarbageTrans, Stations.Bin(clinic, Type, ClinicBin).Node];
        BuildCounter(clinic, NursesLock, NursesDesk, ShopType.HspNpc);
        // Locks the clinic last, once its contents are in it. Its pad stands in Interior and so
        // stays visible, while the nurses' pad inside appears only after the clinic opens: two
        // purchases, one after the other.
        Covers.OverClinic(Lock(ClinicFloorLock, ClinicLock, clinic).Node, m_Wing);
    }
}
