namespace OrvexStudio.MobileGames.Lumora { internal static class NamespaceAnchor; }
namespace OrvexStudio.MobileGames.Lumora.UI { internal static class NamespaceAnchor; }
namespace OrvexStudio.OrvexLibs { internal static class NamespaceAnchor; }
namespace OrvexStudio.Utilities { internal static class NamespaceAnchor; }
