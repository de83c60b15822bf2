/// <summary>The store that a build is made for.</summary>
public enum PlatformType { Unknown, iOS, Google, Amazon }

/// <summary>The family of devices that a build is made for.</summary>
public enum DeviceType { iOS, Android }
