/*
 * Builds a shop card as one button that holds an icon, a name, a line of extra text and a price
 * tag, the last two hidden at first. Derived cards fill it through SetItem and SetPrice. A click
 * goes to OnClicked, which runs the action that SetItem stored last, so a card with a null action
 * ignores clicks.
 */
using System.Globalization;

namespace Cobblestep.UI.Components;

/// <summary>One thing for sale: its picture, its name and its price, all of them one button.</summary>
public abstract class ShopCard : Component
{
    private readonly Label nameText = Ui.Label(Theme.Small with { Size = 26, MinSize = 16 }, wrap: true)
        .FillWidth()
        .Sized(0, 40);
    private readonly Image iconImage = Ui.Image(null);
    private readonly Image currencyIcon = Ui.Image(null, 34);
    private readonly Widget priceTag;
    private Action? onClicked;

    protected ShopCard()
    {
        var button = Owner.Add(new Button { Sprite = Shapes.Panel(Theme.White, 22, 5) });
        button.Clicked += OnClicked;
        priceTag = Ui.Image(Sprite.Capsule)
            .Tinted(Theme.Cream)
            .Padded(8, 3, 16, 3)
            .Holding(Ui.Row(gap: 6, currencyIcon, CostText))
            .Hidden();
        button
            .Padded(10, 6, 10, 11)
            .Holding(Ui.Column(gap: 0, iconImage.Fill(), nameText, SubItemText.Hidden(), priceTag).Fill());
    }

    protected Label CostText { get; } = Ui.Label(Theme.Body with { Size = 28 });
    protected Label SubItemText { get; } = Ui.Label(Theme.Hint with { Size = 20, MinSize = 16 });

    public void OnClicked() => onClicked?.Invoke();

    protected void SetItem(string name, Sprite? icon, Action? onClicked) =>
        (nameText.Text, iconImage.Sprite, this.onClicked) = (name, icon?.Prepared(), onClicked);

    /// <summary>
    /// The price tag stays hidden until this is called, so a card without a price shows no empty
    /// tag.
    /// </summary>
    protected void SetPrice(float cost, ResourceType currency)
    {
        // Shows at most three decimals, with a point in every locale: 30 gives "30" and 2.5 gives
        // "2.5".
        CostText.Text = cost.ToString("0.###", CultureInfo.InvariantCulture);
        currencyIcon.Sprite = Game.Current.UISkin.GetResourceIcon(currency);
        priceTag.Show();
    }
}
