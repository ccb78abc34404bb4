global using Klondike.Engine;
global using Klondike.Engine.Controls;
global using Klondike.Engine.Drawing;
global using Klondike.Engine.Hosting;
global using Klondike.Engine.Input;
global using Klondike.Engine.Routines;
global using Klondike.Engine.Scene;
global using Klondike.Engine.Storage;
