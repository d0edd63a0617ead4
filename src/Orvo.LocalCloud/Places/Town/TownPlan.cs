namespace Orvo.LocalCloud.Places.Town;

/// <summary>
/// The sample town, laid out as a function of place alone so that it is the same in every run and on every
/// tile: a grid of named streets with every fourth an avenue, parks in some blocks, each park with a playground,
/// and a river winding west to east south of the middle. Lengths are in mercator metres around the middle.
/// </summary>
sealed class TownPlan
{
    public const string Name = "Wobbleton";

    /// <summary>How far apart the streets are, in metres on the ground.</summary>
    const double BlockMetres = 170.0;
    const int AvenueEvery = 4;
    const int ParkOneIn = 8;
    const int OwnOneIn = 3;

    static readonly string[] Trees = ["Acorn", "Maple", "Willow", "Hazel", "Rowan", "Birch", "Chestnut", "Alder", "Elm", "Holly", "Juniper", "Larch", "Poplar", "Cedar"];
    static readonly string[] Things = ["Kite", "Meadow", "Button", "Marble", "Puddle", "Lantern", "Pebble", "Daisy", "Thistle", "Bramble", "Clover", "Robin", "Honey", "Tumble"];

    public TownPlan(double latitude, double longitude)
    {
        (OriginX, OriginY) = Mercator.Project(latitude, longitude);
        Block = BlockMetres / Math.Cos(latitude * Math.PI / 180.0);
    }

    public double OriginX { get; }

    public double OriginY { get; }

    /// <summary>The side of a block in mercator metres.</summary>
    public double Block { get; }

    public double StreetX(int i) => OriginX + ((i + 0.5) * Block);

    public double StreetY(int j) => OriginY + ((j + 0.5) * Block);

    public static bool IsAvenue(int index) => Mod(index, AvenueEvery) == 0;

    /// <summary>The street running north to south at column <paramref name="i"/>.</summary>
    public static string RoadName(int i) => Trees[Mod(i, Trees.Length)] + (IsAvenue(i) ? " Avenue" : " Road");

    /// <summary>The street running west to east at row <paramref name="j"/>.</summary>
    public static string LaneName(int j) => Things[Mod(j, Things.Length)] + (IsAvenue(j) ? " Street" : " Lane");

    /// <summary>The middle of the river at a mercator x, and its half width.</summary>
    public double RiverY(double x) => OriginY - (2.6 * Block) + (Math.Sin((x - OriginX) / (3.1 * Block)) * 0.9 * Block);

    public double RiverHalfWidth => 0.22 * Block;

    /// <summary>Whether the block east of road i and north of lane j is a park. The river's banks hold none.</summary>
    public bool IsPark(int i, int j)
    {
        if (Hash(i, j) % ParkOneIn != 0)
            return false;
        var (west, south, side) = BlockArea(i, j);
        var river = RiverY(west + (side / 2.0));
        return Math.Abs(river - (south + (side / 2.0))) > side;
    }

    /// <summary>A block's south-west corner (inside its streets) and its side.</summary>
    public (double West, double South, double Side) BlockArea(int i, int j) =>
        (StreetX(i), StreetY(j), Block);

    public static string ParkName(int i, int j) => Things[Mod(i + (3 * j), Things.Length)] + " " + (Hash(i, j) % 2 == 0 ? "Park" : "Green");

    public Playground PlaygroundOf(int i, int j)
    {
        var (west, south, side) = BlockArea(i, j);
        var h = Hash(j, i);
        var x = west + (side * (0.3 + (h % 40 / 100.0)));
        var y = south + (side * (0.3 + (h / 40 % 40 / 100.0)));
        var (lat, lng) = Mercator.Unproject(x, y);
        var number = 1 + (h % 60);
        var address = $"{number} {LaneName(j)}, {Name}";
        return new Playground($"pg-{i}-{j}", ParkName(i, j) + " Playground", address, lat, lng, Hash(i, -j) % OwnOneIn == 0);
    }

    /// <summary>The block that holds a mercator point.</summary>
    public (int I, int J) BlockAt(double x, double y) =>
        ((int)Math.Floor(((x - OriginX) / Block) - 0.5), (int)Math.Floor(((y - OriginY) / Block) - 0.5));

    /// <summary>A fixed mixing of two whole numbers, the same in every run.</summary>
    public static int Hash(int a, int b)
    {
        unchecked
        {
            var h = (uint)((a * 73856093) ^ (b * 19349663));
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (int)(h & 0x7fffffff);
        }
    }

    static int Mod(int value, int by) => ((value % by) + by) % by;
}

/// <summary>A playground of the sample town.</summary>
sealed record Playground(string Id, string Name, string Address, double Latitude, double Longitude, bool IsOwn);
