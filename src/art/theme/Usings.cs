extern alias IconSet;

global using static Nearpass.Art.Theme;
global using IconKind = IconSet::Material.Icons.MaterialIconKind;
