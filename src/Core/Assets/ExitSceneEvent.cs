using Cafe.Core.Messaging;

namespace Cafe.Core.Assets;

/// <summary>A scene is being left: assets kept only for it may be released.</summary>
public readonly record struct ExitSceneEvent : IMessageBusEvent;
