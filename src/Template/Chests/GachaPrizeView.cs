using Cafe.Engine.Scene;
using Cafe.Server.Template;

namespace Cafe.Template.Chests;

/// <summary>A prize on screen; the kinds differ in how they show what was won.</summary>
public abstract class GachaPrizeView : Component
{
    public GachaPrizesModel? model { get; protected set; }

    public virtual void Setup(GachaPrizesModel prize)
    {
        model = prize ?? throw new ArgumentNullException(nameof(prize));
        Show();
    }

    public void Show()
    {
        SetupJson();
        SetupValue();
        SetupHighlitght();
    }

    public virtual void SetupJson()
    {
    }

    public virtual void SetupValue()
    {
    }

    public virtual void SetupHighlitght()
    {
    }
}
