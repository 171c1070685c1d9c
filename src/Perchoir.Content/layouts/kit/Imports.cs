// Layouts are written in the words of the kit.
global using static Perchoir.Content.KitBars;
global using static Perchoir.Content.KitButtons;
global using static Perchoir.Content.KitContainers;
global using static Perchoir.Content.KitFigures;
global using static Perchoir.Content.KitFrames;
global using static Perchoir.Content.KitInputs;
global using static Perchoir.Content.KitText;
