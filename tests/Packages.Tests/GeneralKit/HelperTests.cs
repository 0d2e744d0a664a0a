/*
 * Pins down small helpers: random draws, maxima, number texts, observable values and hue shifts.
 * The random tests rely on the generator that a HeadlessHost seeds, so a host must exist before
 * they draw. The other tests need no host.
 */
using Engine.Graphics;
using GeneralKit.Help;
using GeneralKit.MaterialControllers;
using GeneralKit.Observables;
using GeneralKit.Ranges;
using GeneralKit.Text;

namespace Packages.Tests.GeneralKit;

public sealed class HelperTests
{
    [Fact]
    public void A_shuffle_draws_once_for_each_element_over_the_whole_list()
    {
        using var host = new HeadlessHost(seed: 5);
        // A second generator with the same seed foretells the draws of the host's own.
        var twin = new RandomSource(5);
        int[] expected = [0, 1, 2, 3, 4, 5];
        for (var i = 0; i < expected.Length; i++)
        {
            // The partner comes from the whole list, not from the part still unshuffled. Narrowing
            // the range would give another order.
            var j = twin.Range(0, expected.Length);
            (expected[i], expected[j]) = (expected[j], expected[i]);
        }

        Assert.Equal(expected, RandomHelp.Range(6));
        // The next draws agree only if the shuffle used up exactly six.
        Assert.Equal(twin.Range(0, 1000), Chance.Range(0, 1000));
    }

    [Fact]
    public void Draws_reach_every_value_and_nothing_else()
    {
        using var host = new HeadlessHost();
        IList<int>[] lists = [[], [1, 2], [3]];

        Assert.Equal([-2, -1, 1, 2], Outcomes(() => new IntRange(1, 2).RandomizedRandomSign));
        Assert.Equal([-1.5f, 1.5f], Outcomes(() => new FloatRange(1.5f, 1.5f).RandomizedRandomSign));
        // The empty list is never chosen. Each result pairs the element with the size of its list,
        // so 3 comes with 1.
        Assert.Equal(
            [(1, 2), (2, 2), (3, 1)],
            Outcomes(() => ListHelper.SelectRandomFromLists(lists) is var (n, list) ? (n, list.Count) : default));

        // Sorting the distinct results of 200 draws makes the order of drawing irrelevant.
        static IEnumerable<T> Outcomes<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
    }

    /// <summary>
    /// The pair is the index and then the value.
    /// </summary>
    [Fact]
    public void The_first_of_equal_maxima_wins() => Assert.Equal((1, 7), new[] { 3, 7, 7, 1 }.GetMax());

    /// <summary>
    /// Digits are cut, not rounded: 999.9 gives 999, and -25.6 percent gives -25.
    /// </summary>
    [Theory]
    [InlineData(999.9f, "999", "99990%")]
    [InlineData(1000, "1000", "100000%")]
    [InlineData(1500, "1.50K", "150000%")]
    [InlineData(-0.256f, "0", "-25%")]
    public void Numbers_are_truncated_into_short_texts(float value, string money, string percent) =>
        Assert.Equal((money, percent), (value.AsMoneyText(), value.AsPercentText()));

    [Fact]
    public void An_observable_value_announces_every_write_until_it_is_blocked()
    {
        var value = new ObservableValue<int>(5);
        List<int> heard = [];
        value.OnChanged += heard.Add;

        value.Value = 5;
        value.Value = 6;
        var refusal = Assert.Throws<InvalidOperationException>(() => value.BlockModifications().Value = 7);
        // Reset works even when blocked. It returns to the 5 given at construction and announces
        // nothing.
        value.Reset();

        Assert.Equal("Value cannot be modified. Current: 6, new: 7", refusal.Message);
        Assert.Equal([5, 6], heard);
        Assert.Equal(5, value.Value);
    }

    [Fact]
    public void A_hue_reaches_the_renderer_only_when_written()
    {
        var sprite = new Sprite(null, 1, 1);
        var hue = new HueShiftMaterial(0.2f) { Renderer = sprite };
        Assert.Equal((0.2f, 0), (hue.CurrentHue, sprite.HueShift));

        hue.CurrentHue = 0.4f;

        Assert.Equal(0.4f, sprite.HueShift);
    }
}
