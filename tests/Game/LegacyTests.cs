/*
 * Checks small helpers and two props against worked numbers: digit splitting, even spacing, price
 * tags and delivery places. The static helpers are called directly, while the components are added
 * to Sandbox nodes and stepped once before their methods are used.
 */
namespace Jumpseat.Tests;

public sealed class LegacyTests : Sandbox
{
    [Theory]
    [InlineData(305, new[] { 3, 0, 5 })]
    [InlineData(7, new[] { 7 })]
    [InlineData(0, new int[0])]
    [InlineData(-42, new int[0])]
    public void A_number_splits_into_its_digits_most_significant_first(int number, int[] digits) => Assert.Equal(digits, CabinUtilities.GetIntList(number));

    [Fact]
    public void Spaced_positions_run_evenly_from_start_to_end()
    {
        // Both ends count among the points, so the step is the distance over count minus one: 3 /
        // (4 - 1) = 1.
        var points = CabinUtilities.GetSpacedPositions(new Vector3(1, 0, 0), new Vector3(1, 0, 3), count: 4);

        Assert.Equal(4, points.Count);
        foreach (var (point, z) in points.Zip([0f, 1, 2, 3]))
        {
            Near.Equal(new Vector3(1, 0, z), point);
        }
    }

    [Fact]
    public void A_price_tag_shows_its_price_and_its_board_goes_from_red_to_green_at_twice_the_base()
    {
        var tag = Add(new Node("Tag")).Add(new PriceTag { priceTagTmp = Add(new UiNode("Text")).Add(new Label()), basePrice = 10 });
        var board = Add(new Node("Board"));
        var colour = board.Add(new PriceTagColorChanger { tagRenderer = board.Add(new MeshRenderer(new Mesh([], []), new Material(Shader.Toon))) });
        Step();

        tag.SetPrice(12.5f);
        Assert.Equal(("12.5$", 12.5f, 10f), (tag.priceTagTmp.Text, tag.GetPrice(), tag.GetBasePrice()));
        // The mix is the price's place between the base of 10 and the maximum of 20: 15 gives (15
        // - 10) / 10 = 0.5 of each colour. Prices of 5 and 40 lie outside that range and stay at
        // plain red and plain green.
        foreach (var (price, expected) in new[] { (15f, new Color(0.5f, 0.5f, 0, 1)), (10f, new Color(1, 0, 0, 1)), (40f, new Color(0, 1, 0, 1)), (5f, new Color(1, 0, 0, 1)) })
        {
            colour.UpdatePrice(price, basePrice: 10);
            Near.Equal(expected, colour.tagRenderer.Material.GetColor(ShaderProperty.BaseColor));
        }

        Assert.Equal(20, colour.maxPrice);
    }

    [Fact]
    public void Deliveries_fill_a_five_by_five_grid_row_by_row_and_layer_by_layer_then_start_over()
    {
        var marker = Add(new Node("Marker")).Add(new ArrowIndicator { Arrow = Add(new Node("Arrow")) });
        var point = Add(new Node("Door") { LocalPosition = new Vector3(10, 0, 0) }).Add(new DeliveryPoint { arrowIndicator = marker, originOffset = new Vector3(0, 0.5f, 0) });
        Step();

        var points = Enumerable.Range(0, 76).Select(_ => point.GetAvailableSpawnPosition()).ToList();

        Near.Equal(new Vector3(10, 0.5f, 0), points[0]);
        Near.Equal(new Vector3(10, 0.5f, 1), points[5]);
        // Index 74 is 2 * 25 + 4 * 5 + 4: two layers up, row 4, column 4, added to the door's
        // position and its offset.
        Near.Equal(new Vector3(14, 2.5f, 4), points[74]);
        Assert.Equal(75, points.Take(75).Distinct().Count());
        Assert.Equal(points[0], points[75]);
    }
}
