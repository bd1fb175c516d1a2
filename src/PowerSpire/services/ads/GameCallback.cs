namespace PowerSpire.Services;

/// <summary>What an ad operation calls once its ad has closed or was not shown.</summary>
public delegate void GameCallback();
