namespace Cafe.Domains.Clients.Bubble;

/// <summary>The bubble over a client's head that shows what it still waits for.</summary>
public interface IClientOrderBubbleView
{
    void Initialize();

    void Dispose();

    void RefreshOrder(IReadOnlyDictionary<string, int> products);

    void Tick(float deltaTime);

    void Show();

    void Hide();

    void Enable();

    void Disable();
}
