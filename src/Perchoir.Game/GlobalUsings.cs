global using Perchoir.gameplay;
global using Perchoir.UI;
