/*
 * Messages about a video's progress, which MediationVideoProvider sends on the bus as its service
 * reports; those with a type name the kind of video.
 */
using Cafe.Core.Messaging;

namespace Cafe.Server.Ads;

public readonly record struct StartedVideo(string type) : IMessageBusEvent;

public readonly record struct ClosedVideo(string type) : IMessageBusEvent;

public readonly record struct RewardedVideo : IMessageBusEvent;

public readonly record struct FailedVideo : IMessageBusEvent;

public readonly record struct EndedVideo : IMessageBusEvent;

public readonly record struct OpenedVideo : IMessageBusEvent;
