/*
 * Ties one sale id to a button and turns a tap into a purchase. The owner fills in the widgets,
 * colours and services, then calls AssociateWith to name the sale and make the button ready.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Template.Sales;

/// <summary>One sale in the sample sales menu: a tap buys it, and the button shows how the purchase ended.</summary>
public sealed class SaleButton : UIComponent
{
    public Button? Button { get; set; }

    public Image? Background { get; set; }

    public Label? Label { get; set; }

    public ISalesSystem? Sales { get; set; }

    public IMessageBusGlobalSubscriber? Bus { get; set; }

    public Color NormalColor { get; set; }

    public Color SuccessColor { get; set; }

    public Color ErrorColor { get; set; }

    public string SaleId { get; private set; } = string.Empty;

    public void AssociateWith(string saleId)
    {
        SaleId = saleId ?? string.Empty;
        if (Label is not null)
        {
            Label.Text = SaleId;
        }

        SetState(true, NormalColor);
    }

    public void Clean() => SetState(true, NormalColor);

    public void OnTap()
    {
        // Without a sale id or a sales system a tap does nothing: no purchase, no colour change
        // and no event.
        if (SaleId.Length == 0 || Sales is null)
        {
            return;
        }

        Sales.Purchase(
            SaleId,
            _ =>
            {
                // The state is set before the event goes out, so subscribers see the finished
                // button. It stays untappable until AssociateWith or Clean resets it.
                SetState(false, SuccessColor);
                Bus?.Notify(new SaleCompletedEvent());
            },
            () =>
            {
                SetState(false, ErrorColor);
                // A failure or a cancel raises the same event as a success, so subscribers cannot
                // tell them apart from it.
                Bus?.Notify(new SaleCompletedEvent());
            });
    }

    private void SetState(bool interactable, Color color)
    {
        if (Button is not null)
        {
            Button.Interactable = interactable;
        }

        if (Background is not null)
        {
            Background.Color = color;
        }
    }
}
