using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Services.Remote;

/// <summary>A remote configuration whose fetch never answers (a stalled network).</summary>
internal sealed class HangingRemoteConfig : RemoteConfigBase
{
    public override Task FetchAsync(TimeSpan cacheExpiration) => new TaskCompletionSource().Task;

    protected override Task Completed() => Task.CompletedTask;

    protected override Task<bool> Completed(bool result) => Task.FromResult(result);
}
