namespace PowerSpire.Scenes.Gallery;

/// <summary>One page of the gallery: a title and the builder of its content.</summary>
public sealed record GalleryPage(string Title, Action<PowerSpire.Platform.Core.RectTransform> Build);
