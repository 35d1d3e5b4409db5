global using Lumora.Content.Ink;
global using static Lumora.Content.Ink.Palette;
global using static Lumora.Content.Ink.Shapes;
