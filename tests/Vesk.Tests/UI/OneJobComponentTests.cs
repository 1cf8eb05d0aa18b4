/*
 * Holds short tests of small interface components: grid fitting, scaling by screen shape, opening
 * links, the version label and the reset of a list. Tests that need a scene make their own
 * InterfaceWorld and dispose of it on leaving; the scale formula is called as a plain static
 * method. The usual path is to set components up in Build, trigger one thing, then read the
 * component or the host's records.
 */
using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Platform;
using Vesk.Common;
using Vesk.UI;
using static Vesk.Tests.UI.InterfaceWorld;

namespace Vesk.Tests.UI;

public sealed class OneJobComponentTests
{
    /// <summary>
    /// Five cells of 200 with four gaps of 10 would need 1040, more than 1000, so four columns
    /// share 1000 - 30 and get 242.5 each. A cell wider than the grid, or of zero width, gives one
    /// column as wide as the grid.
    /// </summary>
    [Theory]
    [InlineData(1000f, 200f, 10f, 4, 242.5f)]
    [InlineData(1000f, 200f, 0f, 5, 200f)]
    [InlineData(150f, 200f, 10f, 1, 150f)]
    [InlineData(300f, 0f, 0f, 1, 300f)]
    public void A_grid_fits_whole_square_cells_into_its_width(float width, float cell, float spacing, int columns, float side)
    {
        using var world = new InterfaceWorld();
        GridLayout grid = null!;
        world.Build(root =>
        {
            root.AddComponent<InterfaceRect>(rect => rect.SizeDelta = new Vector2(width, 600f));
            grid = root.AddComponent<GridLayout>(grid => (grid.CellSize, grid.Spacing) = (new Vector2(cell, 80f), new Vector2(spacing, spacing)));
            root.AddComponent<GridLayoutCustomizingSize>(fitting => fitting._layoutGroup = grid);
        });

        world.Host.Step();

        Assert.Equal(GridConstraint.FixedColumnCount, grid.Constraint);
        Assert.Equal(columns, grid.ConstraintCount);
        Assert.Equal(new Vector2(side, side), grid.CellSize);
    }

    /// <summary>
    /// The reference shape is 2.333: a screen of 2.4 gives 2.333 / 2.4 = 0.97208. The result is
    /// held between 0.1 and 1.2, since 16/9 would give about 1.31 and 40 about 0.058.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 1.2f)]
    [InlineData(2.333f, 1f)]
    [InlineData(2.4f, 0.97208f)]
    [InlineData(40f, 0.1f)]
    public void The_interface_scales_by_the_reference_shape_over_the_screen_shape(float heightOverWidth, float scale)
    {
        Assert.Equal(scale, AspectRatioStretching.ScaleFor(heightOverWidth), 4);
    }

    [Fact]
    public void A_stretched_interface_keeps_the_screen_height_of_its_permanent_items_and_reads_the_screen_once()
    {
        using var world = new InterfaceWorld(1000, 2400);
        AspectRatioStretching stretching = null!;
        InterfaceRect bar = null!;
        world.Build(root =>
        {
            bar = Child(root, "Bar").AddComponent<InterfaceRect>(rect => rect.SizeDelta = new Vector2(500f, 97.2f));
            stretching = root.AddComponent<AspectRatioStretching>(stretching => stretching._permanentItems = [bar]);
        });
        // A square screen would give a shape of 1, so Resolution staying at 2.4 shows that the
        // later size isn't read.
        world.Host.ResizeScreen(1000, 1000);

        Assert.Equal(2.4f, AspectRatioStretching.Resolution);
        Assert.Equal(new Vector3(0.97208f, 0.97208f, 0f), stretching.Transform.LocalScale, new Vector3Comparer(4));
        // The bar shrinks with its parent, so its own height has to grow to about 97.2 / 0.97208,
        // close to 100, for the product to stay 97.2.
        Assert.Equal(97.2f, bar.Height * stretching.Transform.LocalScale.Y, 4);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void A_link_opens_only_web_addresses_and_says_so_only_when_it_opened(string url, bool opens)
    {
        using var world = new InterfaceWorld();
        UrlOpener opener = null!;
        world.Build(root => opener = root.AddComponent<UrlOpener>(opener => (opener._button, opener._url) = (root.AddComponent<Button>(), url)));
        var opened = 0;
        opener.Opened += () => opened++;

        opener.Open();

        // The event, the addresses passed to the host and the refusal warning have to agree for
        // each address.
        Assert.Equal(opens ? 1 : 0, opened);
        Assert.Equal(opens ? 1 : 0, world.Host.Urls.Opened.Count);
        Assert.Equal(!opens, world.Host.Log.Contains(LogLevel.Warning, "Refused"));
    }

    [Fact]
    public void The_version_is_written_into_its_pattern_and_never_looked_up_as_a_key()
    {
        using var world = new InterfaceWorld();
        Label label = null!;
        world.Build(root => root.AddComponent<VersionApplication>(version => version._version = Pattern(root, "format.version", out label)));

        // The English table holds v{0} under format.version, so the label is a v followed by the
        // version.
        Assert.Equal("v" + Application.Version, label.Text);
        Assert.False(world.Host.Log.Contains(LogLevel.Warning, "Key Not Found"));
    }

    [Fact]
    public void A_hidden_list_opens_at_its_top_next_time()
    {
        using var world = new InterfaceWorld();
        InterfaceRect content = null!;
        world.Build(root =>
        {
            content = Child(root, "Content").AddComponent<InterfaceRect>(rect => rect.AnchoredPosition = new Vector2(5f, 340f));
            root.AddComponent<ResetContentPosition>(reset => reset._content = content);
        });

        // The parent is the root, which carries ResetContentPosition. Hiding it is the trigger, so
        // the reset is done before the list is shown again, and only Y changes.
        content.Transform.Parent!.SceneObject.SetActive(false);

        Assert.Equal(new Vector2(5f, 0f), content.AnchoredPosition);
    }

    private sealed class Vector3Comparer(int digits) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Rounds each difference, so with four digits, values less than about 0.00005 apart count
        /// as equal.
        /// </summary>
        public bool Equals(Vector3 x, Vector3 y) => MathF.Round(x.X - y.X, digits) == 0 && MathF.Round(x.Y - y.Y, digits) == 0 && MathF.Round(x.Z - y.Z, digits) == 0;

        /// <summary>
        /// Vectors that count as equal may differ slightly, so a constant is what keeps their
        /// hashes equal too.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
