using System.Reflection;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

/// <summary>
/// The icons are a closed set: the list names every icon once, and a sprite refuses a name outside it
/// where the mistake is made, instead of a plain disc showing on screen later.
/// </summary>
public class IconNameTests
{
    [Fact]
    public void The_list_holds_every_icon_once()
    {
        var constants = typeof(IconNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).Select(f => (string)f.GetValue(null)!).ToArray();

        Assert.Equal(constants.Order(), IconNames.All.Order());
        Assert.Equal(IconNames.All.Count, IconNames.All.Distinct().Count());
    }

    [Theory]
    [InlineData("Star")]
    [InlineData("circle")]
    [InlineData("")]
    public void A_sprite_refuses_a_name_that_is_no_icon(string name)
    {
        var error = Assert.Throws<ArgumentException>(() => Sprite.Icon("Odd Icon", name));
        Assert.Contains(IconNames.Star, error.Message);
        Assert.Throws<ArgumentException>(() => new Sprite("Odd Icon", SpriteShape.Icon) { IconName = name });
    }
}
